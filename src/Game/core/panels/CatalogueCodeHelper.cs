namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Finds the elements of a template by their exact names.</summary>
public static class CatalogueCodeHelper
{
    public static Node? FindChild(Node? parent, string name) =>
        parent?.Children.FirstOrDefault(child => child.Name == name && !child.IsDestroyed);

    /// <summary>A direct child wins; below that, each child's whole subtree is searched before the next child's.</summary>
    public static Node? FindInTree(Node? parent, string name) =>
        FindChild(parent, name)
        ?? parent?.Children.Select(child => FindInTree(child, name)).FirstOrDefault(found => found is not null);
}
