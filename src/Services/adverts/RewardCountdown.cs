using System.Globalization;

namespace Karvel.FriscaWinterGames.Services;

/// <summary>Counts a rewarded card down in real time, on a ring and in whole seconds.</summary>
internal sealed class RewardCountdown(float seconds, Image ring, Label figure, Action finished) : Component
{
    /// <summary>The most that one frame counts for: a stalled game is not being watched.</summary>
    private const float LongestFrame = 0.25f;

    private float watched;

    protected override void OnCreate() => Show();

    protected override void Update()
    {
        watched += Math.Min(Time.UnscaledDelta, LongestFrame);
        Show();
        if (watched >= seconds)
            finished();
    }

    private void Show()
    {
        ring.FillAmount = watched / seconds;
        figure.Text = ((int)MathF.Ceiling(seconds - watched)).ToString(CultureInfo.InvariantCulture);
    }
}
