using System.Globalization;
using System.Text;
using System.Text.Json;
using Google.Protobuf;

namespace Karvel.FriscaWinterGames.ProtocolHarness;

/// <summary>Tries the encoders on made-up samples, without a server. The samples' token is unsigned and opens nothing.</summary>
public sealed class EncodingChecks(TextWriter log)
{
    private const long SampleAccountId = 10445;
    private const string SampleToken = "eyJhbGciOiJub25lIn0.eyJzdWIiOiIxMDQ0NSJ9.c2FtcGxl";

    // Bytes as a debugger lists them: a player query's reply, and a login reply in JSON.
    private const string SampleMessage =
        "16 205 81 26 49 101 121 74 104 98 71 99 105 79 105 74 117 98 50 53 108 73 110 48 46 101 121 74 122 100 87 73 105 79 "
        + "105 73 120 77 68 81 48 78 83 74 57 46 99 50 70 116 99 71 120 108";

    private const string SampleJson =
        "123 34 114 101 115 117 108 116 34 58 53 50 44 34 106 119 116 84 111 107 101 110 34 58 34 101 121 74 104 98 71 99 105"
        + " 79 105 74 117 98 50 53 108 73 110 48 46 101 121 74 122 100 87 73 105 79 105 73 120 77 68 81 48 78 83 74 57 46 99 50"
        + " 70 116 99 71 120 108 34 44 34 97 99 99 111 117 110 116 73 100 34 58 34 49 48 52 52 53 34 125";

    public void SelizeByte()
    {
        var bytes = new CSQueryGamePlayer { AccountId = SampleAccountId, JwtToken = SampleToken }.ToByteArray();
        log.WriteLine($"{bytes} ({bytes.Length} bytes)");
    }

    public static SCQueryGamePlayer DeselizeByte() => SCQueryGamePlayer.Parser.ParseFrom(ToBytes(SampleMessage));

    public void Tetsdeserilize() =>
        log.WriteLine(SCWechatLogin.Parser.ParseJson(Encoding.UTF8.GetString(ToBytes(SampleJson))).Result);

    public static string TESTJson() => JsonSerializer.Serialize(new TEst(123456));

    /// <summary>Logs each position of <paramref name="a"/> at which <paramref name="b"/> differs or has ended.</summary>
    public void CompareString(string a, string b)
    {
        for (var position = 0; position < a.Length; position++)
        {
            if (position >= b.Length || a[position] != b[position])
                log.WriteLine(position);
        }
    }

    /// <summary>Throws on purpose, to show how an unhandled error is reported.</summary>
    public void TestCode()
    {
        char? empty = null;
        log.WriteLine(empty);
        log.WriteLine(empty!.Value);
    }

    private static byte[] ToBytes(string decimals) =>
        [.. decimals.Split(' ').Select(number => byte.Parse(number, CultureInfo.InvariantCulture))];

    private sealed record TEst(long a);
}
