using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>The heads-up display of both skiing events: race clock, metres left, progress and flags.</summary>
public abstract class SkiingMainPanel : HeadsUpPanel
{
    private const float FlagTipRise = 180;
    private const float FlagTipSeconds = 0.5f;

    private int metresShown = -1;

    protected Node ccflagTip => Element("flagTip");

    /// <summary>Hides the ready tip and, outside the guide, shows how to steer.</summary>
    public void HideReadyTip()
    {
        ccReadyTime_Tip.IsActive = false;
        ccTip.IsActive = !GuideManager.Instance.isGuideing;
    }

    /// <summary>Counts a flag and lets a pop-up rise from where it stood.</summary>
    public void FreshStars(Node flag, int starCount)
    {
        ShowFlagCount(starCount);
        ccflagTip.Get<Label>().Text = DataHelper.Format(TextKey.FlagWorth, AlpineSking.Flags.Bonus(Stage.gameType, 1));
        ccflagTip.Rect.AnchoredPosition = Camera.Main.WorldToScreen(flag.Position) - Screen.Center;
        ccflagTip.IsActive = true;
        ccflagTip.StopTweens();
        ccflagTip.MoveTo(ccflagTip.Position + new Vector3(0, FlagTipRise, 0), FlagTipSeconds).Then(HideFlagTip);
    }

    public void HideFlagTip() => ccflagTip.IsActive = false;

    /// <summary>The display before the start of a course of so many metres.</summary>
    protected void ShowStart(int courseLength)
    {
        ShowRace(0, 0, courseLength);
        ShowFlagCount(0);
        Tricks(Stage.CountdownSeconds);
        ccReadyTime.IsActive = ccReadyTime_Tip.IsActive = ccTip.IsActive = false;
        ShowReadyTime();
    }

    protected void ShowRace(float seconds, float covered, int courseLength)
    {
        Element<Label>("AllTime").Text = Tool.ParseTimeChar(Tool.Thousandths(seconds));
        Element<ScrollBar>("Progress").Size = covered / courseLength;

        int metresLeft = courseLength - (int)MathF.Ceiling(covered);
        if (metresLeft != metresShown)
            Element<Label>("Distance").Text =
                metresLeft.ToString(CultureInfo.InvariantCulture) + DataHelper.GetString(TextKey.MetresUnit);
        metresShown = metresLeft;
    }

    private void ShowFlagCount(int count) => Element<Label>("FlagCount").Text = count.ToString(CultureInfo.InvariantCulture);
}
