using System.Text.RegularExpressions;

namespace Tavrik.Online.CloudSave;

/// <summary>
/// The recovery e-mail check of the create-account form. The pattern is matched without
/// backtracking, so its time grows linearly with the input whatever the user types.
/// </summary>
public static class RecoverEmail
{
    public const string Pattern =
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$";

    private static readonly Regex Matcher = new(Pattern, RegexOptions.NonBacktracking | RegexOptions.CultureInvariant);

    public static bool IsValid(string email) => Matcher.IsMatch(email);
}
