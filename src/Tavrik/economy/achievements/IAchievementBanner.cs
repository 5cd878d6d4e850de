namespace Tavrik.Economy.Achievements;

/// <summary>The completion banner of the current screen, which queues what it is given.</summary>
public interface IAchievementBanner
{
    void Show(Achievement achievement);
}
