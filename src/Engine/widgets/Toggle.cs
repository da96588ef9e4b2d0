namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A switch that a click flips. Components added after it see the new state when their own click runs.</summary>
public sealed class Toggle : Component, IClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            Group?.Note(this);
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnClick() => IsOn = Group is not null || !IsOn;

    protected override void OnCreate()
    {
        ShowState();
        Group?.Note(this);
    }

    private void ShowState()
    {
        OnMark?.IsActive = IsOn;
        OffMark?.IsActive = !IsOn;
    }
}

/// <summary>Toggles of which at most one is on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Selected { get; private set; }

    internal void Note(Toggle toggle)
    {
        var before = Selected;
        if (toggle.IsOn && toggle != before)
        {
            Selected = toggle;
            before?.IsOn = false;
        }
        else if (!toggle.IsOn && toggle == before)
        {
            Selected = null;
        }
    }
}
