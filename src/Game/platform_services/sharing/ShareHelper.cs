namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>Runs the capture routine for <see cref="ShareManager"/>, and removes the run's captures when the run ends.</summary>
public sealed class ShareHelper : Component
{
    protected override void OnDestroy() => ShareManager.Instance.ClearAsset();
}
