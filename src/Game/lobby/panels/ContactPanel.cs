namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Tells how to reach the players' group and the makers of the game.</summary>
public sealed class ContactPanel : Panel
{
    public static ContactPanel? Instance => Run.Find<ContactPanel>();

    protected override void OnStart()
    {
        Element<Label>("QQNum").Text = BuildSettings.Current.GroupNumber;
        Element<Label>("EmailNum").Text = BuildSettings.Current.SupportAddress;
        OnClick("QQ", ClickQQ);
        OnClick("back", ClickReturn);
        RegisterAs<ContactPanel>();
    }

    private static void ClickQQ() => JoinUsQQ.Instance.CallJoinUsQQ(null);

    private void ClickReturn() => UIManager.Instance.Close(Node);
}
