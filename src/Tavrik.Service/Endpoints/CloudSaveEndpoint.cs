/*
 * Answers one form post by its "op" field, after checking the course code that picks which of an
 * account's saves is meant. Create and Save prove the account by user and password, Login by
 * linked e-mail and password, and Recover by a signed device id. Login, Recover and Save reply
 * with a stamp and a download key, and Load needs that pair to hand out a file. Failed proofs are
 * counted in the guards, which are asked again before the next try. A save's stamp changes with
 * each upload, which is how Save notices that a device is behind.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Tavrik.Service.Security;
using Tavrik.Service.Storage;
using Tavrik.Service.Wire;

namespace Tavrik.Service.Endpoints;

/// <summary>
/// "/action.php": the cloud save of the three save files, the recovery e-mail and the search
/// for a save by e-mail or by device. Statuses are each operation's integers; 0 answers
/// input the operation does not take, and nothing is changed then.
/// </summary>
public sealed class CloudSaveEndpoint(Accounts accounts, Saves saves, SaveFileCheck check, Guards guards, ServiceOptions options)
{
    public const string Path = "/action.php";
    public const int ErInternal = 0;
    public const int Ok = 1;
    /// <summary>
    /// Negative codes have a meaning only within their own operation: -1 is a wrong password for
    /// create but an unknown e-mail for login.
    /// </summary>
    public const int CreateWrongPass = -1;
    public const int CreateEmailInUse = -2;
    public const int LoginUnknownEmail = -1;
    public const int LoginWrongPass = -2;
    public const int RecoverNotFound = -1;
    public const int RecoverWrongKey = -2;
    public const int RecoverKeyExpired = -3;
    public const int UploadWrongPass = -1;
    public const int UploadOldSave = -2;

    private static readonly string[] CourseCodes = ["en", "ru", "es", "fr", "de", "it"];
    private static readonly ServiceJson Json = ServiceJson.Default;

    public async Task<IResult> Handle(HttpContext context)
    {
        if (await Forms.Read(context) is not { } form || Forms.Field(form, "course_code", 2) is not { } course || !CourseCodes.Contains(course))
        {
            return Results.Json(new CreateReply(ErInternal), Json.CreateReply);
        }

        var address = "ip:" + Forms.Address(context);
        return Forms.Field(form, "op") switch
        {
            "create" => Create(form, address),
            "login" => Login(form, course, address),
            "recover" => Recover(form, course, address),
            "save" => Save(form, course, address),
            "load" => Load(form, course, address),
            _ => Results.Json(new CreateReply(ErInternal), Json.CreateReply),
        };
    }

    /// <summary>
    /// Shared by login and recover; a refusal leaves the defaults, so it carries no user, stamp or
    /// key.
    /// </summary>
    private static IResult Found(int status, string user = "", int syncTime = 0, string key = "") =>
        Results.Json(new FoundReply(status, user, syncTime, key), Json.FoundReply);

    /// <summary>
    /// Linking and login must both go through this, or an address linked with capitals or outer
    /// spaces would not be found again.
    /// </summary>
    private static string NormalEmail(string email) => email.Trim().ToLowerInvariant();

    /// <summary>
    /// Checks the shape only: exactly one @ with at least one character on each side, and no white
    /// space or control characters.
    /// </summary>
    private static bool LooksLikeEmail(string email) =>
        email.Length is > 2 and <= Limits.MaxEmailChars && email.Count(c => c == '@') == 1 &&
        email.IndexOf('@') is > 0 and var at && at < email.Length - 1 && !email.Any(c => char.IsWhiteSpace(c) || char.IsControl(c));

    private Account? Authenticate(IFormCollection form, string address)
    {
        var user = Forms.Field(form, "user", Limits.MaxIdChars) ?? "";
        // Asked before the password is looked at, so even a right password fails while blocked.
        // Callers get null either way and give the same answer for both.
        if (guards.Blocked(address, "user:" + user))
        {
            return null;
        }

        var account = accounts.Authenticate(user, Forms.Field(form, "pass", Limits.MaxIdChars) ?? "");
        if (account is null)
        {
            guards.Fail(address, "user:" + user);
        }

        return account;
    }

    private IResult Create(IFormCollection form, string address)
    {
        var email = Forms.Field(form, "recover_email", Limits.MaxEmailChars);
        var password = Forms.Field(form, "recover_pass", Limits.MaxRecoverPassChars);
        // A null field is refused here, before the password is tried, so a malformed request does
        // not count as a failure. Empty fields pass, as they have a meaning below.
        if (email is null || password is null)
        {
            return Results.Json(new CreateReply(ErInternal), Json.CreateReply);
        }

        if (Authenticate(form, address) is not { } account)
        {
            return Results.Json(new CreateReply(CreateWrongPass), Json.CreateReply);
        }

        // Both fields empty asks for the e-mail to be unlinked; only one of them empty is refused
        // further down.
        if (email.Length == 0 && password.Length == 0)
        {
            accounts.UnlinkEmail(account.User);
            return Results.Json(new CreateReply(Ok), Json.CreateReply);
        }

        email = NormalEmail(email);
        if (!LooksLikeEmail(email) || password.Length == 0)
        {
            return Results.Json(new CreateReply(ErInternal), Json.CreateReply);
        }

        var status = accounts.LinkEmail(account.User, email, password) ? Ok : CreateEmailInUse;
        return Results.Json(new CreateReply(status), Json.CreateReply);
    }

    private IResult Login(IFormCollection form, string course, string address)
    {
        var email = NormalEmail(Forms.Field(form, "recover_email", Limits.MaxEmailChars) ?? "");
        var password = Forms.Field(form, "recover_pass", Limits.MaxRecoverPassChars) ?? "";
        var emailKey = "email:" + email;
        if (guards.Blocked(address, emailKey))
        {
            return Found(LoginWrongPass);
        }

        // An empty e-mail or password skips the search and ends as an unknown e-mail, still
        // counted as a failure.
        var (user, right) = email.Length == 0 || password.Length == 0 ? (null, false) : accounts.FindByEmail(email, password);
        if (user is null || !right)
        {
            guards.Fail(address, emailKey);
            return Found(user is null ? LoginUnknownEmail : LoginWrongPass);
        }

        // An account without a save for this course still logs in, with stamp 0 and an empty key.
        var save = saves.Find(user, course);
        return Found(Ok, user, save?.Stamp ?? 0, save?.DownloadKey ?? "");
    }

    private IResult Recover(IFormCollection form, string course, string address)
    {
        var device = Forms.Field(form, "device_id", Limits.MaxIdChars) ?? "";
        var expireText = Forms.Field(form, "expire", 16) ?? "";
        var signature = Forms.Field(form, "recover_key", 64) ?? "";
        // Without a configured key of the exact length, recovery answers 0 to everyone.
        // NumberStyles.None takes digits only, with no sign or spaces.
        if (options.RecoverKey is not { Length: ServiceOptions.RecoverKeyLength } key || device.Length == 0 ||
            !long.TryParse(expireText, NumberStyles.None, CultureInfo.InvariantCulture, out var expire))
        {
            return Found(ErInternal);
        }

        // The signature is matched against the expiry text as sent, not the parsed number. It
        // comes before the time check, so only a signed request learns that it has expired.
        if (guards.Blocked(address) || !RecoverSignature.Matches(device, expireText, signature, key))
        {
            guards.Fail(address);
            return Found(RecoverWrongKey);
        }

        var now = options.Clock.GetUtcNow();
        // The expiry must lie between now and the end of the window, both included; one too far
        // ahead is answered as expired too.
        if (expire < now.ToUnixTimeSeconds() || expire > (now + Limits.RecoverWindow).ToUnixTimeSeconds())
        {
            return Found(RecoverKeyExpired);
        }

        return saves.FindByDevice(device, course) is { } save ? Found(Ok, save.User, save.Stamp, save.DownloadKey) : Found(RecoverNotFound);
    }

    /// <summary>
    /// Takes the save when the account has none yet, when this device wrote the last one, when
    /// the device names the stored stamp, or when it insists; the device's clock decides nothing.
    /// </summary>
    private IResult Save(IFormCollection form, string course, string address)
    {
        var device = Forms.Field(form, "device_id", Limits.MaxIdChars) ?? "";
        var aggressive = Forms.Field(form, "aggressive", 1);
        var files = check.Unpack(form.Files);
        if (Forms.Int(form, "sync_time") is not { } syncTime || device.Length == 0 || aggressive is not ("0" or "1") || files is null)
        {
            return Results.Json(new UploadReply(ErInternal, 0, ""), Json.UploadReply);
        }

        if (Authenticate(form, address) is not { } account)
        {
            return Results.Json(new UploadReply(UploadWrongPass, 0, ""), Json.UploadReply);
        }

        var stored = saves.Find(account.User, course);
        var taken = stored is null || stored.DeviceId == device || stored.Stamp == syncTime || aggressive == "1";
        if (!taken)
        {
            return Results.Json(new UploadReply(UploadOldSave, stored!.Stamp, stored.DownloadKey), Json.UploadReply);
        }

        // Stamps must rise with each save even if the clock stands still or goes back: with 1000
        // stored and a clock at 990, the new stamp is 1001. The 1L makes the sum a long, so it
        // cannot overflow before Max.
        var stamp = (int)Math.Max(options.Clock.GetUtcNow().ToUnixTimeSeconds(), (stored?.Stamp ?? 0) + 1L);
        // Each save gets a new download key, so the key of the save it replaces no longer opens
        // Load.
        var next = new SaveRecord(account.User, device, stamp, Tokens.NewSecret());
        if (!saves.Store(stored, next, course, files))
        {
            // Another save came first; the device learns of it as of any newer save.
            var winner = saves.Find(account.User, course);
            return Results.Json(new UploadReply(UploadOldSave, winner?.Stamp ?? 0, winner?.DownloadKey ?? ""), Json.UploadReply);
        }

        // The reply names the stamp the save was stored under, so the device holds the service's
        // stamp, never its own clock, and a later save from another device cannot share it.
        return Results.Json(new UploadReply(Ok, stamp, next.DownloadKey), Json.UploadReply);
    }

    private IResult Load(IFormCollection form, string course, string address)
    {
        var user = Forms.Field(form, "user", Limits.MaxIdChars) ?? "";
        var key = Forms.Field(form, "download_key", 128) ?? "";
        var name = Forms.Field(form, "file_name", 64);
        var keyName = "load:" + user;
        // The name must be one of the known save files before it reaches storage. These refusals
        // are not counted as failures.
        if (guards.Blocked(address, keyName) || name is null || !SaveFileCheck.Names.Contains(name) || Forms.Int(form, "sync_time") is not { } syncTime)
        {
            return Results.NotFound();
        }

        var save = saves.Find(user, course);
        // No password is asked here: the stamp and key stand in for it. If another upload came in
        // between, both have changed and the device needs a fresh pair. FixedTimeEquals keeps the
        // time taken from showing how much of the key matched.
        if (save is null || save.Stamp != syncTime ||
            !CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(save.DownloadKey), Encoding.UTF8.GetBytes(key)))
        {
            guards.Fail(address, keyName);
            return Results.NotFound();
        }

        return saves.ReadFile(user, course, name) is { } gzip ? Results.Bytes(gzip, "application/octet-stream") : Results.NotFound();
    }
}
