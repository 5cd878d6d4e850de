namespace Tavrik.Settings;

/// <summary>How an import by PIN ended, as the profile service answers it.</summary>
public enum ProfileImportResult
{
    Imported = 0,
    ErUnknown = 1,
    ErVersion = 2,
    ErDecode = 3,
    ErWrongPin = 4,
    ErAuth = 5,
}
