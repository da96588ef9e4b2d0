namespace Karvel.FriscaWinterGames.Game.Ads;

public enum SharePlatform
{
    None = 0,
    Facebook,
    WeChatMoments,
}

/// <summary>How far a request to the share service has come; the two beginnings are followed by an outcome.</summary>
public enum ShareResponse
{
    Begin = 0,
    Success = 1,
    Fail = 2,
    Cancel = 3,
    UploadBegin = 4,
}

/// <param name="Error">What went wrong, for the log.</param>
public readonly record struct ShareResult(ShareResponse State, string Error = "");

/// <summary>A social share service. Its results arrive on the main thread, in a later frame than the request.</summary>
public interface IShareService
{
    event Action<ShareResult>? Shared;

    /// <summary>The outcome of a sign-in that the service asked of the player.</summary>
    event Action<ShareResult>? Authorized;

    void Initialise(SharePlatform platform);

    void SubmitConsent(bool isGranted);

    void Share(SharePlatform platform, ShareContent content);
}
