namespace Tavrik.Economy.Ads;

/// <summary>The content-rating cap that an ad request carries, chosen by the user's age.</summary>
public static class AdContentRating
{
    public const string ExtraKey = "max_ad_content_rating";

    private const float DaysPerYear = 365;
    private const int PgFrom = 10;
    private const int TeenFrom = 13;
    private const int MatureFrom = 17;

    /// <summary>Whole years from the birth date to now: whole days over 365, rounded down.</summary>
    public static int AgeInYears(long birthTicks, long nowTicks)
    {
        var days = TimeSpan.FromTicks(nowTicks - birthTicks).Days;
        return (int)Math.Floor(days / DaysPerYear);
    }

    public static string ForAge(int age) => age switch
    {
        < PgFrom => "G",
        < TeenFrom => "PG",
        < MatureFrom => "T",
        _ => "MT",
    };

    public static AdRequest Request(long birthTicks, long nowTicks) => new(ExtraKey, ForAge(AgeInYears(birthTicks, nowTicks)));
}
