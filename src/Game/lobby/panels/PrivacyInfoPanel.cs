using System.Text.RegularExpressions;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Asks the player to accept or decline the privacy terms, and keeps the answer.</summary>
public sealed partial class PrivacyInfoPanel : Panel
{
    public const int Unanswered = -1;
    public const int Declined = 0;
    public const int Accepted = 1;

    private const string StateKey = "ISFIRST";
    private const int ShortestText = 4;

    /// <summary><see cref="Unanswered"/>, <see cref="Declined"/> or <see cref="Accepted"/>; it outlives the run.</summary>
    public static int State
    {
        get => StoredSettings.GetInt(StateKey, Unanswered);
        set => StoredSettings.Set(StateKey, value);
    }

    public static bool IsActive => Run.Find<PrivacyInfoPanel>() is { IsDestroyed: false };

    /// <summary>Turns every escape of a backslash and one character into a line break. A scrap of text counts as none.</summary>
    public static string GetString(string str) => str.Length < ShortestText ? "" : Escape().Replace(str, "\n");

    /// <summary>Only the panel that <see cref="UIManager"/> keeps is shown, so a released duplicate never claims the run.</summary>
    public override void Show(Action? callback = null)
    {
        base.Show(callback);
        RegisterAs<PrivacyInfoPanel>();
    }

    protected override void OnStart()
    {
        OnClick("yesBtn", OnYesBtn);
        OnClick("noBtn", OnNoBtn);
        Init();
        ChooseProvincePanel.instance?.Node.IsActive = false;
    }

    [GeneratedRegex(@"\\.")]
    private static partial Regex Escape();

    /// <summary>Fills in the terms: their title, then their body.</summary>
    private void Init()
    {
        Element<Label>("InfoTxt_0").Text = DataHelper.GetText(LongTextKey.PrivacyTitle) ?? "";
        Element<Label>("InfoTxt_1").Text = DataHelper.GetText(LongTextKey.PrivacyTerms) ?? "";
    }

    private void OnYesBtn()
    {
        TrackManager.Instance.StartAnalytics();
        ShareManager.Instance.SubmitPolicyGrantResult(true);
        Answer(Accepted);
    }

    private void OnNoBtn() => Answer(Declined);

    private void Answer(int state)
    {
        State = state;
        TotalListPanel.Instace?.OfferSharing(state == Accepted);
        ChooseProvincePanel.instance?.Node.IsActive = true;
        UIManager.Instance.Close(Node);
    }
}
