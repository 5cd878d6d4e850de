namespace Tavrik.Core.UserData;

// Settings records of the profile. Field names are JSON keys; declared order is key order.

/// <summary>Animation and timing switches of the lesson screens.</summary>
public sealed class EffectsType
{
    public bool animateAnswer = true;
    public bool animateQuestion = true;
    public bool animateStillButton = true;
    public bool questionDelay = true;
    public bool questionWithTimer = true;
    public bool autoCheckSpelling = true;
}

/// <summary>Volume of each audio channel, 0 to 1.</summary>
public sealed class VolumeType
{
    public float sound = 0.5f;
    public float music = 0.3f;
    public float voice = 0.7f;
    public float ads = 0.5f;
    public float tutorial = 0.5f;
}

/// <summary>Which reminders are scheduled.</summary>
public sealed class NotificationType
{
    public bool fullEnergyReminder = true;
    public bool morningReminder;
    public bool afternoonReminder;
    public bool eveningReminder = true;
    public bool weeklyReminder = true;
}
