namespace Tavrik.Navigation.Results;

/// <summary>Today's lesson against the last practice day: the same day, the next one, or after a gap.</summary>
public enum PracticeDay
{
    Same,
    Next,
    Gap,
}
