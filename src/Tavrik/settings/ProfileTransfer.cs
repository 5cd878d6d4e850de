using Tavrik.Core.UserData;

namespace Tavrik.Settings;

/// <summary>
/// Where the learning-progress popup sends its export and import by PIN. Until the profile
/// service is part of the game, an export fails (no PIN) and an import is an unknown error.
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
    public static Action<string, Action<ProfileImportResult, string>> Import
    {
        get => Current.Value.Import;
        set => Current.Value.Import = value;
    }

    private sealed class Holder
    {
        public Action<Action<string?>> Export = done => done(null);

        public Action<string, Action<ProfileImportResult, string>> Import = (_, done) => done(ProfileImportResult.ErUnknown, "");
    }
}
