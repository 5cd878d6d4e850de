namespace Tavrik.Core.UserData;

/// <summary>Refill-speed bonus: a factor on the base speed until <see cref="expire"/> (local ticks).</summary>
public sealed class EnergySpeedData
{
    /// <summary>Minutes a speed bonus lasts.</summary>
    public const int Duration = 180;

    /// <summary>Energy per hour of the built-in base speed.</summary>
    public const int Speed = 300;

    public float factor = 1;
    public long expire;
}

/// <summary>Capacity bonus: a factor on the base capacity until <see cref="expire"/> (local ticks).</summary>
public sealed class EnergyCapacityData
{
    /// <summary>Minutes a capacity bonus lasts.</summary>
    public const int Duration = 1440;

    /// <summary>The built-in base capacity.</summary>
    public const int Capacity = 2400;

    public float factor = 1;
    public long expire;
}
