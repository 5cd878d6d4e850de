namespace Tavrik.Navigation.Results;

/// <summary>What the top list shows: the loading dots, the filled rows, or nothing at all.</summary>
public enum TopListState
{
    Hidden,
    Loading,
    List,
}
