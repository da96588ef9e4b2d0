using Karvel.FriscaWinterGames.Game.Scenes.Curling;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The curling rink's measures in board units, from the fire point, with y toward the house.</summary>
public static class SheetPlan
{
    public const float HalfWidth = 370;

    /// <summary>Beside the ice, from the inside out: the bumper, the walkway and the boards, beyond which the stands begin.</summary>
    public const float Bumper = 14, Walkway = 52, Boards = 34;

    /// <summary>To the outer face of the boards: the whole rink, as it is drawn.</summary>
    public const float RinkHalfWidth = HalfWidth + Bumper + Walkway + Boards;
    public const float StoneRadius = 38;

    /// <summary>So near the fire point that a press on the stone itself is still far enough up the sheet to count.</summary>
    public const float SweepingLine = 40;

    public const float HogLine = 860;
    public const float Tee = CurlingBoard.HouseDistance * Screen.PixelsPerUnit;
    public const float HouseRadius = 270;
    public const float BackLine = Tee + HouseRadius;
    public const float FarEnd = BackLine + 84;

    /// <summary>The charge that stops a straight, unswept stone at the centre of the house.</summary>
    public const float DrawWeight = 0.825f;

    /// <summary>What the camera sees.</summary>
    public const float ViewBottom = -240, ViewHeight = 2280, ViewWidth = ViewHeight * Screen.Width / Screen.Height;

    public const float ViewTop = ViewBottom + ViewHeight;
    public const float ViewMiddle = ViewBottom + ViewHeight / 2;
}
