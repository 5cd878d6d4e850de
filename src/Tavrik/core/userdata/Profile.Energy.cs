using Tavrik.Online.Analytics;

namespace Tavrik.Core.UserData;

// Gates, energy and offline time. "Now" is local date-time ticks; a gate is open when now is
// greater than it, so a gate equal to now is still closed and a gate of 0 is always open.
public sealed partial class Profile
{
    public const string EnergySpeedKey = "energy_speed";
    public const string EnergyCapacityKey = "energy_capacity";
    private const int SecondsPerHour = 3600;
    private const int CapacityPricePer = 300;
    private const int CapacityPriceStep = 60;
    private const int SpeedBonusPriceHours = 3;

    public bool IsPleaseRateTime() => IsOpen(pleaseRateGateTime);

    public void LockPleaseRate(float duration) => pleaseRateGateTime = GateAfter(duration);

    public bool IsCrossPromoInit() => crossPromoGateTime != 0;

    public bool IsCrossPromoTime() => IsOpen(crossPromoGateTime);

    public void LockCrossPromo(float duration) => crossPromoGateTime = GateAfter(duration);

    public bool IsReadyForExamTime(SkillType skill) => IsOpen(ExamGate(skill).gateTime);

    public void LockReadyForExamTime(SkillType skill, float duration) => ExamGate(skill).gateTime = GateAfter(duration);

    public bool IsOfflineRefillTime() => IsOpen(refillOfflineGateTime);

    public void LockOfflineRefill(float duration) => refillOfflineGateTime = GateAfter(duration);

    public float GetEnergyRefillSpeed(float plusFactor) => SpeedBase() * (GetEnergyRefillSpeedFactor() + plusFactor);

    public int GetEnergyMaxCapacity(float plusFcator)
    {
        var capacity = CapacityBase() * (GetEnergyMaxCapacityFactor() + plusFcator);
        return (int)Math.Round((double)capacity, MidpointRounding.ToEven);
    }

    public float GetEnergyRefillSpeedFactor() => BuildInfo.LocalTicks > energySpeedData.expire ? 1f : energySpeedData.factor;

    public float GetEnergyMaxCapacityFactor() => BuildInfo.LocalTicks > energyCapacityData.expire ? 1f : energyCapacityData.factor;

    public DateTime GetEnergyRefillSpeedExpireDate() => new(energySpeedData.expire);

    public DateTime GetEnergyMaxCapacityExpireDate() => new(energyCapacityData.expire);

    /// <summary>Adds to a running bonus and restarts its full duration; an expired one starts again from 1.</summary>
    public void ActivateSpeedBonus(float plusFactor)
    {
        energySpeedData.factor = GetEnergyRefillSpeedFactor() + plusFactor;
        energySpeedData.expire = GateAfter(EnergySpeedData.Duration);
    }

    public void ActivateCapacityBonus(float plusFactor)
    {
        energyCapacityData.factor = GetEnergyMaxCapacityFactor() + plusFactor;
        energyCapacityData.expire = GateAfter(EnergyCapacityData.Duration);
    }

    /// <summary>Energy refilled since the reference time, limited by the capacity; the profile is not changed.</summary>
    public int GetEnergyAutoRefill()
    {
        var cap = GetEnergyMaxCapacity(0);
        if (energy > cap)
        {
            return 0;
        }

        var hours = (float)(BuildInfo.LocalNow - new DateTime(energyRefillTime)).TotalHours;
        var gained = (int)MathF.Round(GetEnergyRefillSpeed(0) * hours, MidpointRounding.ToEven);
        return Math.Min(cap, energy + gained) - energy;
    }

    public void UpdateEnergyAutoRefillTime() => energyRefillTime = BuildInfo.LocalTicks;

    public bool IsEnergyAutoRefillCompleted() => energy >= GetEnergyMaxCapacity(0);

    /// <summary>When the amount will have refilled; a speed of 0 or less never refills, so the answer is the latest time.</summary>
    public DateTime GetEnergyAutoRefillDateTime(int amount)
    {
        var speed = GetEnergyRefillSpeed(0);
        var now = BuildInfo.LocalNow;
        if (speed <= 0)
        {
            return DateTime.MaxValue;
        }

        var seconds = MathF.Round(amount / speed * SecondsPerHour, MidpointRounding.ToEven);
        return now.AddSeconds(seconds);
    }

    public int GetEnergySpeedBonusPrice() =>
        (int)MathF.Round(GetEnergyRefillSpeed(1) * SpeedBonusPriceHours * EnergyPrice, MidpointRounding.ToEven);

    public int GetEnergyCapacityBonusPrice() =>
        (GetEnergyMaxCapacity(1) - GetEnergyMaxCapacity(0)) / CapacityPricePer * CapacityPriceStep;

    public int GetOfflineRunTime() => offlineRunTime;

    public void AddOfflineRunTime(int seconds, int limit) => offlineRunTime = Math.Min(limit, offlineRunTime + seconds);

    public void RemoveOfflineRunTime(int seconds) => offlineRunTime = Math.Max(0, offlineRunTime - seconds);

    /// <summary>Days since the first start, rounded up: under a day is 1, exactly now is 0.</summary>
    public int GetUserAgeInDays() => (int)MathF.Ceiling((float)(BuildInfo.LocalNow - new DateTime(firstStartTime)).TotalDays);

    public TimeSpan GetSinceStartup() => BuildInfo.LocalNow - appStartTime;

    public bool IsOffline() => !(Platform.App.Current?.Host.Device.IsOnline ?? false);

    private static bool IsOpen(long gate) => BuildInfo.LocalTicks > gate;

    private static long GateAfter(float minutes) => BuildInfo.LocalNow.AddMinutes(minutes).Ticks;

    private ReadyForExamType ExamGate(SkillType skill) => readyForExamGateTime.list!.First(g => g.skill == skill);

    // Remote values apply only once the analytics client is ready; before, the built-in bases.
    private static float SpeedBase() => RemoteBase(EnergySpeedKey, EnergySpeedData.Speed);

    private static float CapacityBase() => RemoteBase(EnergyCapacityKey, EnergyCapacityData.Capacity);

    private static float RemoteBase(string key, int builtIn) =>
        UniversalAnalyticsApp.instance.isReady ? (int)UniversalRemoteConfig.instance.GetValue(key).LongValue : builtIn;
}
