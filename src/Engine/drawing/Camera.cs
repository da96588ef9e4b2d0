using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>An orthographic view along its node's z axis. The camera enabled last is the one in use.</summary>
public sealed class Camera : Component
{
    public static Camera Main =>
        World.Current.Cameras is [.., var last] ? last : throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    public SKColor Background { get; set; } = SKColors.White;

    internal Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            Matrix4x4.Invert(Node.WorldMatrix, out var view);
            return view * Matrix4x4.CreateScale(PixelsPerUnit) * Matrix4x4.CreateTranslation(Screen.Center.WithZ());
        }
    }

    private float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector3 point) => Vector3.Transform(point, WorldToScreenMatrix).XY();

    /// <summary>(0, 0) is the bottom left of the screen and (1, 1) the top right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size;

    /// <summary>The point of the camera's own plane that is seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => Node.LocalToWorld(((point - Screen.Center) / PixelsPerUnit).WithZ());

    protected override void OnEnable() => World.Cameras.Add(this);

    protected override void OnDisable() => World.Cameras.Remove(this);
}
