namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>An analytics service. It is handed every event, and must drop those that come before a start with consent.</summary>
public interface IAnalyticsService
{
    void SubmitConsent(bool isGranted);

    void Start(string appKey, string channel);

    /// <summary>Lets the service write to the debug log.</summary>
    void EnableLogging();

    void Send(string name, IReadOnlyDictionary<string, string> attributes);
}
