using Microsoft.AspNetCore.Http.Features;

namespace Tavrik.Service.Endpoints;

/// <summary>Reads request forms within the size limits; a form that breaks them is no form.</summary>
public static class Forms
{
    public static FormOptions Options { get; } = new()
    {
        ValueLengthLimit = Limits.MaxExportChars * 2,
        ValueCountLimit = 64,
        KeyLengthLimit = 64,
        MultipartBodyLengthLimit = Limits.MaxRequestBytes,
        MultipartHeadersLengthLimit = 16 * 1024,
    };

    public static async Task<IFormCollection?> Read(HttpContext context)
    {
        if (!HttpMethods.IsPost(context.Request.Method) || !context.Request.HasFormContentType)
        {
            return null;
        }

        try
        {
            context.Features.Set<IFormFeature>(new FormFeature(context.Request, Options));
            return await context.Request.ReadFormAsync(context.RequestAborted);
        }
        catch (Exception e) when (e is InvalidDataException or BadHttpRequestException or IOException)
        {
            return null;
        }
    }

    /// <summary>A field's text, or null when it is absent, repeated or longer than the limit.</summary>
    public static string? Field(IFormCollection form, string name, int maxChars = Limits.MaxFieldChars)
    {
        if (!form.TryGetValue(name, out var values) || values.Count != 1)
        {
            return null;
        }

        var text = values[0] ?? "";
        return text.Length <= maxChars ? text : null;
    }

    public static int? Int(IFormCollection form, string name) =>
        int.TryParse(Field(form, name, 16), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>The caller's address, the forwarding proxy's view of it when one is trusted.</summary>
    public static string Address(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "?";
}
