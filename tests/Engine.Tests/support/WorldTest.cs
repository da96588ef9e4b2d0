using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

/// <summary>A world with one empty scene, stepped by hand. A fault that the test did not expect fails it.</summary>
public abstract class WorldTest : IHost, IDisposable
{
    /// <summary>Exact in binary, so that sums of frames do not drift.</summary>
    protected const float Frame = 1f / 64;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-engine-test-");

    protected WorldTest() => Boot();

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new(1);

    public string DataFolder => folder.FullName;

    public SystemLanguage Language => SystemLanguage.English;

    public bool IsNetworkReachable => true;

    public virtual int Workers => 0;

    protected World World { get; private set; } = null!;

    protected Node Root => World.Scenes[0].Roots[0];

    protected Node Overlay => World.Scenes[0].Roots[1];

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Happened { get; } = [];

    protected List<Exception> Faults { get; } = [];

    public bool OpenUrl(Uri address) => false;

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(Faults.Select(fault => fault.ToString()));
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a new run on the same data folder.</summary>
    protected void Boot()
    {
        World?.Dispose();
        var catalogue = new Catalogue(new Dictionary<string, string>());
        catalogue.AddScene("First", () => [new Node("Root").With(new Camera()), new Node("Overlay").With(new Canvas())]);
        World = new World(this, catalogue);
        World.Faulted += Faults.Add;
        World.Start("First");
    }

    protected Node Put(Node node) => node.Where(it => it.SetParent(Root));

    protected Node Show(Node widget) => widget.Where(it => it.SetParent(Overlay));

    protected void Step() => World.Step(Frame);

    protected void Play(float seconds)
    {
        for (int i = 0; i < Math.Round(seconds / Frame); i++)
            Step();
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Expect(params string[] events)
    {
        Assert.Equal(events, Happened);
        Happened.Clear();
    }

    /// <summary>Presses at the first point, takes a frame to each further one and releases at the last.</summary>
    protected void Stroke(params Vector2[] points)
    {
        World.Input.Press(points[0]);
        Step();
        foreach (var point in points[1..])
        {
            World.Input.Move(point);
            Step();
        }

        World.Input.Release(points[^1]);
        Step();
    }

    protected SKBitmap Picture() => SKBitmap.Decode(Screen.Capture());

    /// <summary>A point so far right of and above the middle of the screen.</summary>
    protected static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y);
}
