namespace Karvel.FriscaWinterGames.Game.Ads;

public enum ShareContentType
{
    Image = 2,
    WebPage = 4,
}

/// <summary>What is handed to the share service.</summary>
public sealed record ShareContent(ShareContentType Type, string Title, string Text)
{
    public string? ImagePath { get; init; }

    /// <summary>The height of the preview, in pixels.</summary>
    public int ImageHeight { get; init; }

    /// <summary>For a <see cref="ShareContentType.WebPage"/>.</summary>
    public string? Address { get; init; }
}
