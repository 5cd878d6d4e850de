namespace Tavrik.Core.UserData;

/// <summary>The owner of one save file's data.</summary>
public interface ISaveFileSource<T>
{
    /// <summary>A new record filled from the owner's current data.</summary>
    T SaveDataTo();

    /// <summary>Copies a record's data into the owner.</summary>
    void LoadDataFrom(T saveFile);

    /// <summary>Returns the owner's data to its starting values.</summary>
    void ResetData();
}
