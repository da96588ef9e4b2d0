/*
 * Checks how labels shrink, wrap, align and fit their boxes, and how an input field edits its
 * text. Labels are judged by their own measures after a stepped frame or by the dark pixels of a
 * captured picture. Fields are driven through the world's input, and ShowField wires the end of an
 * edit to Happened, so that Expect sees what was reported and in which order.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class TextTests : WorldTest
{
    private static readonly Typeface Face = new(SKTypeface.FromFamilyName("sans-serif"));

    [Theory]
    [InlineData("Go", false)]
    [InlineData("A name that shrinks", false)]
    [InlineData("A name far too long to be shown whole at any size that can be read", false)]
    [InlineData("Several words\nthat take more lines than the box has room for, however small they are made to be", true)]
    [InlineData("Onewordwithoutanyplaceatwhichtobreakit", true)]
    [InlineData("没有空格的中文句子，也必须在方框里面换行，不能超出边界。", true)]
    public void TextIsDrawnInsideItsBox(string text, bool wraps)
    {
        Show(new Node("Label").Sized(400, 120).With(new Label(Face, 60) { Text = text, Wraps = wraps }));
        Step();

        using var picture = Picture();
        // Dark pixels count as ink. Each index is split into column and line and taken relative to
        // the centre; that lines count downwards does not matter, because the check is symmetric.
        var ink = picture.Pixels.Index().Where(pixel => pixel.Item.Red < 128)
            .Select(pixel => new Vector2(pixel.Index % Screen.Width, pixel.Index / Screen.Width) - Screen.Center).ToArray();

        // Without this a label that draws nothing would pass.
        Assert.NotEmpty(ink);
        // Half the box is 200 by 60; one pixel more is allowed for soft edges.
        Assert.DoesNotContain(ink, point => Math.Abs(point.X) > 201 || Math.Abs(point.Y) > 61);
    }

    [Fact]
    public void AWholeFigureShrinksToItsBoxWhereAnotherTextIsCutShort()
    {
        const string Figure = "9223372036854775807";
        var (whole, other) = (new Label(Face, 60) { Text = Figure, IsWhole = true }, new Label(Face, 60) { Text = Figure });
        Show(new Node("Whole").Sized(300, 80).With(whole));
        Show(new Node("Other").Sized(300, 80).With(other));
        Step();

        Assert.Equal((false, true), (whole.IsCutShort, other.IsCutShort));
        Assert.InRange(whole.TextSize.X, 299, 300.5f);
        // The whole figure may go below the smallest share, where the other label stops shrinking
        // and cuts its text instead.
        Assert.InRange(whole.ShownSize, 1, 60 * other.SmallestShare);
        Assert.Equal(60 * other.SmallestShare, other.ShownSize, 3);

        // The size must be worked out from the full 60 again, not from the shrunken one.
        whole.Text = "5";
        Step();
        Assert.Equal(60, whole.ShownSize);
    }

    [Fact]
    public void AFittedLabelFollowsItsTextUpToItsWidest()
    {
        var label = new Label(Face, 40) { Text = "ab", Fit = Fit.Width, IsWhole = true, MaxWidth = 200 };
        var rect = Show(new Node("Label").Pinned(Anchor.Right, -240, 0, 10, 60).With(label)).Rect;
        Step();
        var (once, advance) = (rect.Width, label.TextSize.X);

        // The widget is as wide as the ink, which the blank beside the first and last letters does not reach.
        label.Text = "ababab";
        Step();
        Assert.InRange(once, 30, advance - 0.5f);
        // The text is "ab" three times, so the width grows by exactly two advances while the
        // blanks at both ends stay left out.
        Assert.Equal(once + 2 * advance, rect.Width, 1);

        label.Text = "9223372036854775807";
        Step();
        // At full size the figure would pass MaxWidth, so the text shrinks to 200 and is not cut.
        // The right edge stays 240 from the screen's, since the widget is anchored there and grows
        // to the left.
        Assert.InRange(label.TextSize.X, 199, 200);
        Assert.InRange(rect.Width, 190, label.TextSize.X);
        Assert.True(label.ShownSize < 40 && !label.IsCutShort);
        Assert.Equal(Screen.Width - 240, rect.ScreenArea.Max.X, 0.01f);
    }

    [Fact]
    public void TextsOfAnySizeAndDigitEndWhereTheirBoxesEnd()
    {
        const int Edge = 900, Pitch = 150;
        (string Text, float Size, bool HasEvenDigits, bool IsFitted)[] texts =
        [
            ("1", 110, false, false), ("00:12.720", 46, true, false), ("Time", 70, false, false), ("1", 90, false, true),
            ("41", 36, false, true), ("1.0", 60, true, false), ("1.1", 60, true, false),
        ];
        foreach (var (index, (text, size, hasEvenDigits, isFitted)) in texts.Index())
        {
            // A box that fits its text ends it wherever the text is aligned in it.
            var label = new Label(Face, size)
            {
                Text = text, HasEvenDigits = hasEvenDigits,
                Alignment = isFitted ? Anchor.Left : Anchor.Right, Fit = isFitted ? Fit.Width : Fit.None,
            };
            // Gives each label a strip of its own, Pitch high, whose right edge lies at x = 900.
            Show(new Node(text).Pinned(Anchor.TopRight, Edge - Screen.Width, -index * Pitch, 600, Pitch).With(label));
        }

        Step();
        using var picture = Picture();
        // Collects the columns of the dark pixels strip by strip, so that the largest is where a
        // text ends and the smallest where it starts.
        var ink = texts.Index().Select(text => Enumerable.Range(text.Index * Pitch, Pitch)
            .SelectMany(y => Enumerable.Range(0, Screen.Width).Where(x => picture.GetPixel(x, y).Red < 128)).ToArray()).ToArray();
        // The last two texts are left out because they are compared by where they start. One is
        // added as pixel 899 ends at 900.
        foreach (var (index, (text, _, _, _)) in texts.SkipLast(2).Index())
            Assert.True(Math.Abs(ink[index].Max() + 1 - Edge) <= 1, $"\"{text}\" ends at {ink[index].Max() + 1}.");

        // A running figure of even digits stands still, whatever its last digit.
        Assert.Equal(ink[^2].Min(), ink[^1].Min());
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLength()
    {
        var (field, label) = ShowField();
        // Nothing has the focus yet, so this must leave no trace.
        World.Input.Type("unfocused");
        Stroke(At(0, 0));
        Assert.NotNull(World.Input.TextEntryArea);

        // The tab is dropped. Left steps before the c, and Backspace takes the emoji whole
        // although it is two chars, which leaves "ac" with the caret in the middle.
        World.Input.Type("a😀\tc");
        World.Input.Key(EditKey.Left);
        World.Input.Key(EditKey.Backspace);
        // Text being composed shows in the label but is not yet part of the field. Enter at this
        // point does not end the edit, as the single event expected below proves.
        World.Input.Compose("xue");
        World.Input.Key(EditKey.Enter);
        Step();
        Assert.Equal(("ac", "axuec"), (field.Text, label.Text));

        // Four of the six characters fit: "a雪123c" reaches the limit of 6. Backspace at the start
        // then does nothing, and Delete removes the a.
        World.Input.Type("雪12345");
        World.Input.Key(EditKey.Home);
        World.Input.Key(EditKey.Backspace);
        World.Input.Key(EditKey.Delete);
        World.Input.Key(EditKey.Enter);
        Step();

        Expect("雪123c");
        Assert.Null(World.Input.TextEntryArea);
    }

    [Fact]
    public void EscapeRestoresTheTextAndAPressElsewhereKeepsIt()
    {
        // Setting the text from code reports no edit, since the first event expected below is the
        // one from Escape.
        ShowField().Field.Text = "Old";

        Stroke(At(0, 0));
        World.Input.Type("er");
        World.Input.Key(EditKey.Escape);
        Stroke(At(0, 0));
        World.Input.Type("ie");
        // Lies outside the field, which is 100 high, and so ends the edit with the typed text
        // kept.
        Stroke(At(0, 500));

        Expect("Old", "Oldie");
    }

    private (InputField Field, Label Label) ShowField()
    {
        var label = new Label(Face, 40);
        var field = new InputField(label) { MaxLength = 6 };
        field.EditEnded += Happened.Add;
        Show(new Node("Field").Sized(600, 100).With(field).Holding(new Node("Text").Stretched().With(label)));
        return (field, label);
    }
}
