/*
 * Declares the four command line options, checks their values and hands the result to the caller's
 * play action as LaunchOptions. Run parses the arguments first; the custom parsers turn a token
 * into a value or call Refuse, which records an error on the parse result. Any error makes Run
 * throw a LaunchException before play is called, so play sees only accepted values.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The flags of <c>frisca</c>.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive and hold for width and height alike.
    /// </summary>
    private const int SmallestSide = GameWindow.SmallestSide, LargestSide = 8192;

    private static readonly Option<string> Folder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The folder for the save, the settings and the local server's boards.",
        DefaultValueFactory = _ => DataFolder.Standard,
    };

    /// <summary>
    /// The pattern groups as "http" or "https", so the scheme is tested only after the address has
    /// parsed as absolute. With no option given, the value is null.
    /// </summary>
    private static readonly Option<Uri?> Server = new("--server")
    {
        HelpName = "URL",
        Description = "The game server to play on. Without it, the game runs one of its own.",
        CustomParser = result =>
            Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
                ? address
                : Refuse<Uri?>(result, "an http or https address"),
    };

    /// <summary>
    /// "540x960" splits into two sides that both parse. "540x" leaves an empty side, "100x960" has
    /// one below 160, and "1x2x3" has three parts, so all of these are refused.
    /// </summary>
    private static readonly Option<SKSizeI?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size, such as 540x960. Without it, the window fits the display.",
        CustomParser = result =>
            result.Tokens[0].Value.Split('x', 'X') is [var width, var height] && (Side(width), Side(height)) is ({ } w, { } h)
                ? new SKSizeI(w, h)
                : Refuse<SKSizeI?>(result, $"a size such as 540x960, each side from {SmallestSide} to {LargestSide}"),
    };

    /// <summary>
    /// Without the option GetValue yields the enum's default, which is Auto because it is declared
    /// first; reordering RendererChoice would change that. Matching is case-sensitive, so "GPU" is
    /// refused.
    /// </summary>
    private static readonly Option<RendererChoice> Renderer = new("--renderer")
    {
        HelpName = "auto|gpu|cpu",
        Description = "What draws the game. Without it, the GPU if there is a real one.",
        CustomParser = result => result.Tokens[0].Value switch
        {
            "auto" => RendererChoice.Auto,
            "gpu" => RendererChoice.Gpu,
            "cpu" => RendererChoice.Cpu,
            _ => Refuse<RendererChoice>(result, "auto, gpu or cpu"),
        },
    };

    /// <summary>Prints the help or the version, or else calls <paramref name="play"/>.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var command = new RootCommand($"{GameWindow.Title}: five winter sports against the clock and the world.")
        {
            Folder, Server, Size, Renderer,
        };
        command.SetAction(flags => play(new LaunchOptions(
            flags.GetRequiredValue(Folder), flags.GetValue(Server), flags.GetValue(Size), flags.GetValue(Renderer))));

        var parsed = command.Parse(arguments);
        // Only the first error is reported. With the library's own exception handler off, whatever
        // play throws reaches Run's caller instead of being printed and turned into an exit code.
        return parsed.Errors is [var error, ..]
            ? throw new LaunchException($"{error.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Null means either not a whole number or out of range; the caller treats both the same.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;

    /// <summary>
    /// The default it returns only satisfies the parser's signature, since the added error stops
    /// Run before the value is read. It expects an option's argument, as it casts the parent to get
    /// the name for the message.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {wanted}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
