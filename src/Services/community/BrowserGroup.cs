namespace Karvel.FriscaWinterGames.Services;

/// <summary>Stands in for the chat application: the invitation is an http or https address, opened in the browser.</summary>
public sealed class BrowserGroup : IGroupService
{
    public bool Open(string invitation) => Device.OpenUrl(invitation);
}
