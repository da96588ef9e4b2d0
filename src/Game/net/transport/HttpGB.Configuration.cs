using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

// The remote configuration, which names the game server.
public sealed partial class HttpGB
{
    private const string LanguageGroup = "Multi";

    /// <summary>How long a configuration step waits for a fallback server that is still starting.</summary>
    private static readonly TimeSpan FallbackPatience = TimeSpan.FromSeconds(20);

    /// <summary>Empty while the fallback server has not started.</summary>
    private string fallbackUrl = "";

    /// <summary>The entry in use, if any.</summary>
    public Configs? configs { get; private set; }

    /// <summary>Where updates are offered; null until an entry has named an address.</summary>
    public string? updateURL { get; private set; }

    public string? GetUpdateURL() => updateURL;

    /// <summary>Fetches the document and chooses the server. The callback runs whether or not the download succeeded.</summary>
    public void DownLoadConfig(Action? CallBack) => Launch(
        async stop => (Document: await SendMsgGet(stop), Fallback: await AwaitFallback(stop)),
        found =>
        {
            fallbackUrl = found.Fallback;
            Apply(found.Document);
            CallBack?.Invoke();
        });

    public void SetURI(Configs? configs)
    {
        if (string.IsNullOrEmpty(configs?.URL))
            url = fallbackUrl;
        else
            (url, updateURL) = (configs.URL, configs.UpdateURL);
        Log.Debug($"Game server: {url} Updates: {updateURL}");
    }

    private void Apply(Common? document)
    {
        if (document is null)
            Log.Debug("No remote configuration was downloaded.");
        else if (url.Length == 0)
            configs = document.GetConfig(LanguageGroup);
        else
            configs = document.GetUpdateConfig(LanguageGroup, url); // The account lives on the server in use.

        SetURI(configs);
        Tool.TvProbobility = configs?.TVProbability ?? BG_vitality.GetEntity(0).f_tvprobability;
    }

    private async Task<Common?> SendMsgGet(CancellationToken stop)
    {
        if (settings.ConfigurationHost.Length == 0)
            return null;

        string address = ConfigurationAddress.For(settings.ConfigurationHost, Device.ApplicationVersion);
        var request = NewRequest(HttpMethod.Get, address, [], "application/json");
        request.Headers.TryAddWithoutValidation("Cache-Control", "max-age=0,no-cache,no-store");
        request.Headers.Add("Pragma", "no-cache");
        return await channel.ExchangeAsync(request, stop) is { } body ? Common.Read(body) : null;
    }

    /// <summary>Why a server did not start is for whoever started it to report; here it only leaves no address.</summary>
    private async Task<string> AwaitFallback(CancellationToken stop)
    {
        if (settings.StartingServer is not { } address)
            return AsBaseAddress(settings.ServerAddress);

        await ((Task)address.WaitAsync(FallbackPatience, stop)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return address.IsCompletedSuccessfully ? AsBaseAddress(address.Result.AbsoluteUri) : "";

        static string AsBaseAddress(string address) => address.TrimEnd('/') + "/";
    }
}
