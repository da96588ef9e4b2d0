namespace Karvel.FriscaWinterGames.Content;

/// <summary>One drawing step of the flag table, such as "disc #BC002D 90 60 36", and the line it stands on.</summary>
internal readonly record struct FlagStep(int Line, string Text);
