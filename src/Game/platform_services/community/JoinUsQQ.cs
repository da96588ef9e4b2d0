/*
 * Hands the invitation from the build settings to the group service; CallJoinUsQQ runs its
 * callback only if that opened, and logs a problem otherwise.
 */
namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>The bridge that opens the players' chat group.</summary>
public sealed class JoinUsQQ
{
    public static JoinUsQQ Instance => Run.Single<JoinUsQQ>();

    public void CallJoinUsQQ(Action? successCallback = null)
    {
        if (JoinQQGroup())
            successCallback?.Invoke();
        else
            Log.Problem("The players' group could not be opened.");
    }

    public bool JoinQQGroup() => Run.Get<IGroupService>().Open(BuildSettings.Current.GroupInvitation);
}
