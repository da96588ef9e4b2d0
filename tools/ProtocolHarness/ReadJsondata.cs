using System.Net.Http.Headers;
using System.Text;

namespace Karvel.FriscaWinterGames.ProtocolHarness;

/// <summary>Posts a JSON text to a service, both as the body and as the tail of the address.</summary>
public static class ReadJsondata
{
    private const string ErrorPrefix = "H";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    /// <returns>The service's answer, with "H" in front when its status is an error.</returns>
    public static Task<string> SendDataToService(Uri service, string json) =>
        GetResponseData(json, new Uri(service.AbsoluteUri + Uri.EscapeDataString(json)));

    public static async Task<string> GetResponseData(string jsonData, Uri url)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !url.IsLoopback }) { Timeout = Timeout };
        http.DefaultRequestHeaders.Add("paramaters", "no-cache");
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(jsonData));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");

        using var response = await http.PostAsync(url, body);
        var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
        return response.IsSuccessStatusCode ? text : ErrorPrefix + text;
    }
}
