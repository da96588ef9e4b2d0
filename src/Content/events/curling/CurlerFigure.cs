using Karvel.FriscaWinterGames.Game.Scenes.Curling;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The curler, who waits in the hack, lunges after each stone and glides back for the next.</summary>
internal sealed class CurlerFigure : Component
{
    private const float ReadyFramesPerSecond = 7;
    private const float LungeSeconds = 0.3f, SlideSeconds = 0.9f, ReturnSeconds = 0.35f;

    /// <summary>In board units.</summary>
    private const float SlideLength = 150;

    /// <summary>Where the curler's hand lies on the handle of the stone in hand.</summary>
    private static readonly Vector2 Hack = new(-CurlerArt.Hand.X - 8, CurlerArt.Hand.Y - 30);

    private static readonly Sprite[] Ready = [.. CurlerArt.Ready.Select(Art.ToSprite)];
    private static readonly Sprite[] Delivery = [.. CurlerArt.Delivery.Select(Art.ToSprite)];

    /// <summary>0 in the hack, 1 at the end of the slide.</summary>
    private float progress;

    public static Node Build() => Standing("Curler", Ready[0]).With(new CurlerFigure());

    /// <summary>A widget that shows a frame of an athlete with its ground point on the node.</summary>
    public static Node Standing(string name, Sprite frame) =>
        Ui.Picture(name, frame).Where(node => node.Rect.Pivot = frame.Pivot);

    protected override void LateUpdate()
    {
        bool isInHack = CurlingStageManager.Instance.NowBall is { isFired: false };
        progress = Math.Clamp(progress + Time.Delta / (isInHack ? -ReturnSeconds : SlideSeconds), 0, 1);

        float lunge = Ease.Within(progress * SlideSeconds, 0, LungeSeconds);
        Node.Get<Image>().Sprite = progress == 0
            ? Ready[(int)(Time.Now * ReadyFramesPerSecond % Ready.Length)]
            : Delivery[(int)(lunge * (Delivery.Length - 1))];
        Node.At(Hack.X, Hack.Y + SlideLength * Ease.Out(progress));
    }
}
