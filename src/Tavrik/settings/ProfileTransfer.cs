using Tavrik.Core.UserData;
using Tavrik.Online.ProfileService;

namespace Tavrik.Settings;

/// <summary>
/// Where the learning-progress popup sends its export and import by PIN: the profile service.
/// With no service set up an export fails (no PIN) and an import ends in the service's error.
/// </summary>
public static class ProfileTransfer
{
    private static readonly RunScoped<Holder> Current = new(() => new Holder());

    /// <summary>Starts an export; the callback gets the PIN, or null on any failure.</summary>
    public static Action<Action<string?>> Export
    {
        get => Current.Value.Export;
        set => Current.Value.Export = value;
    }

    /// <summary>Starts an import of a PIN; the callback gets the result and the exporting app's version.</summary>
    public static Action<string, Action<InternetManager.ProfileImportResult, string>> Import
    {
        get => Current.Value.Import;
        set => Current.Value.Import = value;
    }

    private sealed class Holder
    {
        public Action<Action<string?>> Export = done => InternetManager.instance.ExportProfile(done);

        public Action<string, Action<InternetManager.ProfileImportResult, string>> Import = (pin, done) => InternetManager.instance.ImportProfile(pin, done);
    }
}
