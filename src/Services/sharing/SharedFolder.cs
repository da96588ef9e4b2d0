namespace Karvel.FriscaWinterGames.Services;

/// <summary>Stands in for the share service: copies the picture into a folder, from where the player can pass it on.</summary>
public sealed class SharedFolder : IShareService
{
    public const string Name = "shared";

    public event Action<ShareResult>? Shared;

    // A folder asks for no sign-in, no set-up and, as nothing leaves the machine, no consent.
    event Action<ShareResult>? IShareService.Authorized { add { } remove { } }

    void IShareService.Initialise(SharePlatform platform) { }

    void IShareService.SubmitConsent(bool isGranted) { }

    public void Share(SharePlatform platform, ShareContent content) =>
        World.Current.NextFrame(() => Shared?.Invoke(Copy(content.ImagePath)));

    private static ShareResult Copy(string? picture)
    {
        if (picture is null)
            return new ShareResult(ShareResponse.Fail, "There is no picture.");

        try
        {
            string folder = Directory.CreateDirectory(Path.Combine(Device.DataFolder, Name)).FullName;
            return DurableFile.TryWrite(Path.Combine(folder, Path.GetFileName(picture)), File.ReadAllBytes(picture))
                ? new ShareResult(ShareResponse.Success)
                : new ShareResult(ShareResponse.Fail, "The copy could not be written.");
        }
        catch (Exception error) when (DurableFile.IsFileError(error))
        {
            return new ShareResult(ShareResponse.Fail, error.Message);
        }
    }
}
