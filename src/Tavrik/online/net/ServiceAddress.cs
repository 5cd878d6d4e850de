using System.Net;
using Tavrik.Platform;

namespace Tavrik.Online.Net;

/// <summary>
/// Where the online service lives: the --service option, else the TAVRIK_SERVICE_URL setting.
/// Only HTTPS is taken, or plain HTTP to this machine; with none the device is offline.
/// </summary>
public static class ServiceAddress
{
    public const string Variable = "TAVRIK_SERVICE_URL";

    /// <summary>The service of the running game, or null when none is set up.</summary>
    public static Uri? Current =>
        Resolve(Game.Current is { } game && ReferenceEquals(game.App, App.Current) ? game.Options.ServiceUrl : null);

    /// <summary>The option's address, else the setting's, when it is one the game may talk to.</summary>
    public static Uri? Resolve(string? option)
    {
        var text = string.IsNullOrWhiteSpace(option) ? Environment.GetEnvironmentVariable(Variable) : option;
        return Validate(text, out _);
    }

    /// <summary>The base address, or null with the reason why the text cannot be used.</summary>
    public static Uri? Validate(string? text, out string? refusal)
    {
        refusal = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri) || uri.UserInfo.Length > 0 || uri.Query.Length > 0 || uri.Fragment.Length > 0)
        {
            refusal = "the service address must be a plain http(s) address";
            return null;
        }

        var secure = uri.Scheme == Uri.UriSchemeHttps;
        var loopback = uri.Scheme == Uri.UriSchemeHttp && (uri.IsLoopback || (IPAddress.TryParse(uri.Host, out var ip) && IPAddress.IsLoopback(ip)));
        if (!secure && !loopback)
        {
            refusal = "the service must be reached over HTTPS (plain HTTP only on this machine)";
            return null;
        }

        return new Uri(uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
    }

    /// <summary>The address of a path of the service, as "/action.php".</summary>
    public static Uri? Endpoint(string path) => Current is { } root ? new Uri(root, path.TrimStart('/')) : null;
}
