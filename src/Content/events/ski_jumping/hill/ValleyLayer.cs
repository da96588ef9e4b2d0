namespace Karvel.FriscaWinterGames.Content;

/// <summary>A backdrop on a child of the camera. It passes more slowly than the hill, and ignores the zoom.</summary>
/// <param name="home">The screen point of its pivot while the camera is at the edge of the table.</param>
/// <param name="drift">Pixels that it moves for each metre of the camera's.</param>
internal sealed class ValleyLayer(Vector2 home, Vector2 drift) : Component
{
    protected override void LateUpdate()
    {
        var camera = Node.Parent!;
        float metresPerPixel = 2 * camera.Get<Camera>().OrthographicSize / Screen.Height;
        Node.LocalScale = new Vector3(metresPerPixel * Screen.PixelsPerUnit);
        Node.LocalPosition = ((home - camera.Position.XY() * drift - Screen.Center) * metresPerPixel).WithZ();
    }
}
