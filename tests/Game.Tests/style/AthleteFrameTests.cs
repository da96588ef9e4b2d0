/*
 * Paints each frame of the clips in Clips onto a bitmap with a bare margin round the frame's box,
 * then checks that enough solid pixels appear and that none lie outside the box. The keys of Clips
 * become the theory's cases, so a new entry there is tested without further code.
 */
using Karvel.FriscaWinterGames.Content;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Tests;

public class AthleteFrameTests
{
    private const int Margin = 16;
    private const int FewestSolidPixels = 3000;

    private static readonly Dictionary<string, IReadOnlyList<AthleteFrame>[]> Clips = new()
    {
        ["alpine"] = [AlpineSkierArt.Waiting, AlpineSkierArt.Move, AlpineSkierArt.Celebration],
        ["cross-country"] =
        [
            CrossCountrySkierArt.Ready,
            .. new float[] { -82, -30, 0, 30, 82 }.Select(CrossCountrySkierArt.Moving),
        ],
        ["skater"] = [.. new float[] { 0, 45, 90, 180, 270, 330 }.SelectMany(SkaterClips)],
        ["jumper"] = [SkiJumperArt.Start, SkiJumperArt.Glissade, SkiJumperArt.Landing, SkiJumperArt.Fall, SkiJumperArt.Cheer],
        ["curler"] = [CurlerArt.Ready, CurlerArt.Delivery],
        ["sweeper"] = [SweeperArt.Sweeping],
        ["loading"] = [LoadingSkierArt.Running],
    };

    public static TheoryData<string> Athletes => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Athletes))]
    public void EveryFrameShowsTheAthleteInsideItsBox(string athlete)
    {
        foreach (var (clip, frames) in Clips[athlete].Index())
        {
            foreach (var (index, frame) in frames.Index())
            {
                // A 100 by 200 frame gets a 132 by 232 bitmap, with its box starting at (16, 16).
                var box = SKRectI.Create(new SKPointI(Margin, Margin), frame.Size.ToSizeI());
                using var bitmap = new SKBitmap(box.Right + Margin, box.Bottom + Margin);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.Translate(Margin, Margin);
                frame.Paint(canvas);
                // Must come before the erasing below, which wipes what is counted here.
                // Half-transparent edge pixels don't count.
                Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha == 255) > FewestSolidPixels, $"{clip}/{index} is empty");

                // With the box cleared, any non-zero byte left is paint in the margin, however
                // faint.
                bitmap.Erase(SKColors.Empty, box);
                Assert.False(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), $"{clip}/{index} spills out of its box");
            }
        }
    }

    /// <summary>
    /// Seven clips per heading, so clip 9 in a failure message is heading 45, Moving.
    /// </summary>
    private static IReadOnlyList<AthleteFrame>[] SkaterClips(float heading) =>
    [
        SpeedSkaterArt.Ready(heading), SpeedSkaterArt.Force(heading), SpeedSkaterArt.Moving(heading),
        SpeedSkaterArt.MovingFast(heading), SpeedSkaterArt.Cornering(heading), SpeedSkaterArt.Hurt(heading),
        SpeedSkaterArt.Over(heading),
    ];
}
