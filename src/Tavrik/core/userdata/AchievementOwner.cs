namespace Tavrik.Core.UserData;

/// <summary>
/// Where the profile finds the owner of the achievement file for an export or an import. The
/// achievement manager sets <see cref="Current"/> when it is created; while it is absent the
/// export carries no achievements and an import leaves them alone.
/// </summary>
public static class AchievementOwner
{
    private static readonly RunScoped<Holder> Run = new(() => new Holder());

    public static ISaveFileSource<AchievementSaveFile>? Current
    {
        get => Run.Value.Owner;
        set => Run.Value.Owner = value;
    }

    private sealed class Holder
    {
        public ISaveFileSource<AchievementSaveFile>? Owner;
    }
}
