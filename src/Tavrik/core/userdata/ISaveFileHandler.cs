namespace Tavrik.Core.UserData;

/// <summary>One save-file type: where it lives and how its record becomes text and back.</summary>
public interface ISaveFileHandler<T>
{
    string filePath { get; }

    /// <summary>The JSON of the owner's data, or null while the type is locked.</summary>
    string? ToJson(ISaveFileSource<T> source);

    /// <summary>Parses a text; true on success. A dry run only tests the text (and applies nothing).</summary>
    bool FromJson(string? json, ISaveFileSource<T>? source, bool dryRun);

    /// <summary>Replaces the record with a new one and resets the owner.</summary>
    void Reset(ISaveFileSource<T>? source);
}
