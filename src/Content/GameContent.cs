namespace Karvel.FriscaWinterGames.Content;

/// <summary>Lists every scene, template and sprite sheet under the address by which the game loads it.</summary>
public static class GameContent
{
    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue(ContentFiles.Paths);
        catalogue.AddSprites("CountryFlag.spriteatlas", Art.CountryFlag);
        CoreContent.AddTo(catalogue);
        NetContent.AddTo(catalogue);
        SharedPanelsContent.AddTo(catalogue);
        AlpineContent.AddTo(catalogue);
        LeaderboardContent.AddTo(catalogue);
        CrossCountryContent.AddTo(catalogue);
        SpeedSkatingContent.AddTo(catalogue);
        CurlingScene.AddTo(catalogue);
        LobbyContent.AddTo(catalogue);
        SkiJumpingContent.AddTo(catalogue);
        return catalogue;
    }

    /// <summary>Reads, ahead of their first use, the pictures that would otherwise be read in the middle of a frame.</summary>
    public static void Preload()
    {
        Scenery.Preload();
        BoardArt.Preload();
        ResultCard.Preload();
    }
}
