/*
 * Pictures the screen, hands the picture to the share service and turns the service's answer into
 * a state, an event and a message to the player. Init has to succeed first: it finds the service,
 * spawns the helper that runs the capture routine and subscribes the two result handlers.
 * CreateCapture then starts the routine with Share as its callback, and the outcome arrives later
 * in ShareResultHandler. The state eShareState joins both ends: it is set to Share when a capture
 * starts and replaced when a result comes in.
 */
namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>The bridge to the share service: shares a picture of the screen and tells the player how it went.</summary>
public sealed partial class ShareManager
{
    private const SharePlatform CurrenPlatformType = SharePlatform.Facebook;
    private const int PreviewHeight = 400;

    private ShareHelper? shareHelper;

    /// <summary>Null unless <see cref="Init"/> succeeded.</summary>
    private IShareService? service;

    public static ShareManager Instance => Run.Single<ShareManager>();

    public EShareState eShareState { get; private set; } = EShareState.None;

    /// <returns>False when the build has no share service; sharing then does nothing.</returns>
    public bool Init()
    {
        service = Run.Find<IShareService>();
        if (service is null)
            return false;

        shareHelper = Node.Spawn("ShareHelper").Add(new ShareHelper());
        service.Initialise(CurrenPlatformType);
        service.Shared += ShareResultHandler;
        service.Authorized += AuthResultHandler;
        return true;
    }

    public void SubmitPolicyGrantResult(bool granted) => service?.SubmitConsent(granted);

    /// <summary>Shares the screen as it is at the end of this frame, unless a share is running.</summary>
    public void CheckAuthorizeAndShare()
    {
        // The state stays at Share until a result arrives, so a second tap in between starts no
        // second capture.
        if (eShareState != EShareState.Share)
            CreateCapture(CurrenPlatformType);
    }

    public void CreateCapture(SharePlatform platform)
    {
        // Leaving before the state is touched matters: without a service no result would come to
        // move it on from Share.
        if (shareHelper is null)
            return;

        // SharePlatform.None only takes the picture: the state is left alone and the routine gets
        // null instead of a callback.
        bool isToBeShared = platform != SharePlatform.None;
        if (isToBeShared)
            eShareState = EShareState.Share;
        shareHelper.StartRoutine(GetCapture(isToBeShared ? () => Share(platform) : null));
    }

    public void Share(SharePlatform platform)
    {
        if (service is null)
            return;

        TipsPanel.Instance?.ShowLoad(true);
        service.Share(platform, platform == SharePlatform.WeChatMoments ? CreateShareContent() : CreateShareContentImage());
    }

    private ShareContent CreateShareContentImage()
    {
        string caption = DataHelper.GetString(TextKey.ShareCaption);
        var content = new ShareContent(ShareContentType.Image, caption, caption);
        string? path = GetCurrentCapturePath();
        // File.Exists is false for null too, so without a picture the content goes out with its
        // caption alone.
        return File.Exists(path) ? content with { ImagePath = path, ImageHeight = PreviewHeight } : content;
    }

    /// <summary>
    /// Keeps the caption and any picture from the image content; only the type changes and the
    /// store address is added.
    /// </summary>
    private ShareContent CreateShareContent() =>
        CreateShareContentImage() with { Type = ShareContentType.WebPage, Address = BuildSettings.Current.StorePage };

    private void ShareResultHandler(ShareResult result)
    {
        LastPath = GetCurrentCapturePath() ?? "";
        TipsPanel.Instance?.ShowLoad(false);
        switch (result.State)
        {
            case ShareResponse.Success:
                // Set before the event goes out, so that a listener reading eShareState already
                // finds Succeed.
                eShareState = EShareState.Succeed;
                EventManager.Instance.EventDispatherInstance.SendEvent(EventName.ShareSuc);
                TipsPanel.Toast(TextKey.ShareSucceeded);
                break;
            case ShareResponse.Cancel:
                eShareState = EShareState.Cancel;
                TipsPanel.Toast(TextKey.ShareNotDone);
                break;
            case ShareResponse.Fail:
                eShareState = EShareState.Fail;
                DebugHelper.DebugLogString($"Sharing failed: {result.Error}");
                TipsPanel.Instance?.ShowTips(
                    $"{DataHelper.GetString(TextKey.ShareNotDone)}\n{DataHelper.GetString(TextKey.ShareFailedAdvice)}");
                break;
        }
    }

    /// <summary>
    /// Success goes straight to CreateCapture, past the check for a running share; other answers
    /// are only logged.
    /// </summary>
    private void AuthResultHandler(ShareResult result)
    {
        DebugHelper.DebugLogString($"Share authorization: {result.State} {result.Error}");
        if (result.State == ShareResponse.Success)
            CreateCapture(CurrenPlatformType);
    }
}
