/*
 * Answers form posts to one URL, choosing the operation by the field "op". Handle reads the form
 * and the caller's address; operations on an account go through WithAccount, which checks the
 * login and passes the Account on, while register and message have only a quota per address.
 * Refusals are ordinary JSON replies built by Status, not HTTP error codes, so a caller must read
 * the body. Failed logins and PINs are counted in the shared Guards, which later requests consult
 * first.
 */
using System.Text.Json;
using Tavrik.Service.Storage;
using Tavrik.Service.Wire;

namespace Tavrik.Service.Endpoints;

/// <summary>
/// "/misc/tavrik/action": accounts, the profile sync, lesson top lists, export and import
/// by PIN and feedback. Statuses: "ok", "er1" refused account, "er2" wrong or expired PIN,
/// "er0" for input the operation does not take (nothing is changed then).
/// </summary>
public sealed class ProfileEndpoint(Accounts accounts, TopLists tops, Exports exports, FeedbackBox feedback, Guards guards)
{
    public const string Path = "/misc/tavrik/action";
    public const string Ok = "ok";
    public const string BadAccount = "er1";
    public const string BadPin = "er2";
    public const string BadInput = "er0";
    private const int MaxNickChars = 128;
    private const int SkillCount = 3;

    private static readonly ServiceJson Json = ServiceJson.Default;

    public async Task<IResult> Handle(HttpContext context)
    {
        if (await Forms.Read(context) is not { } form)
        {
            return Status(BadInput);
        }

        // The prefixes "ip:", "user:" and "pin:" keep the kinds of key apart, because logins and
        // PINs are counted in the same limiter.
        var address = "ip:" + Forms.Address(context);
        return Forms.Field(form, "op") switch
        {
            "register" => Register(address),
            "syncprofile" => WithAccount(form, address, a => Sync(form, a)),
            "usertoplist" => WithAccount(form, address, a => TopList(form, a)),
            "exportprofile" => WithAccount(form, address, a => Export(form, a)),
            "importprofile" => WithAccount(form, address, a => Import(form, a, address)),
            "message" => Message(form, address),
            _ => Status(BadInput),
        };
    }

    private static IResult Status(string status) => Results.Json(new StatusReply(status), Json.StatusReply);

    /// <summary>
    /// The quota is taken before the account is made: within 15 minutes an address gets 60
    /// accounts, and the next request is refused without touching the database.
    /// </summary>
    private IResult Register(string address)
    {
        if (!guards.Registrations.TryTake(address))
        {
            return Status(BadInput);
        }

        var (user, pass) = accounts.Register();
        return Results.Json(new RegisterReply(Ok, user, pass), Json.RegisterReply);
    }

    /// <summary>
    /// The block is checked before the password, so after ten failures in the window even the right
    /// password gets "er1". A failure counts against both the address and the user name, and a
    /// success clears neither. An absent or overlong field becomes "", which Authenticate refuses,
    /// so it counts as a failure too.
    /// </summary>
    private IResult WithAccount(IFormCollection form, string address, Func<Account, IResult> operation)
    {
        var user = Forms.Field(form, "u", Limits.MaxIdChars) ?? "";
        var userKey = "user:" + user;
        if (guards.Blocked(address, userKey))
        {
            return Status(BadAccount);
        }

        if (accounts.Authenticate(user, Forms.Field(form, "p", Limits.MaxIdChars) ?? "") is not { } account)
        {
            guards.Fail(address, userKey);
            return Status(BadAccount);
        }

        return operation(account);
    }

    /// <summary>
    /// Keeps the values the device sent and hands them back with the stamp: the device is the
    /// only place where coins are earned, so the service never replaces them with older ones.
    /// </summary>
    private IResult Sync(IFormCollection form, Account account)
    {
        var sent = ServiceJson.TryParse(Forms.Field(form, "profile"), Json.SyncEnvelope);
        if (Forms.Int(form, "stamp") is not { } stamp || sent is null || sent.Nick is null || sent.Nick.Length > MaxNickChars)
        {
            return Status(BadInput);
        }

        // The stamp never goes backwards: with 7 stored, 5 in the form and 9 in the envelope, the
        // new one is 9. It does not decide whether to store; the sent values are written even when
        // their stamp is the older one.
        var newStamp = Math.Max(account.Stamp, Math.Max(stamp, sent.Stamp));
        accounts.StoreProfile(account.User, sent.Nick, sent.Coin, sent.Energy, sent.Offline, newStamp);
        return Results.Json(new SyncReply(Ok, sent with { Stamp = newStamp }), Json.SyncReply);
    }

    private IResult TopList(IFormCollection form, Account account)
    {
        var data = ServiceJson.TryParse(Forms.Field(form, "data"), Json.ExpData);
        // Skills run from 0 to 2. A missing list counts as empty, so a device can ask for the top
        // list without sending records.
        if (Forms.Int(form, "skill") is not { } skill || skill is < 0 or >= SkillCount || Forms.Int(form, "id") is not { } id ||
            data is null || (data.List?.Count ?? 0) > Limits.MaxExpRecords)
        {
            return Status(BadInput);
        }

        var records = data.List ?? [];
        // Checked over the whole list before anything is added, so one bad record refuses the
        // request and leaves the totals untouched.
        if (records.Any(r => r is null || r.Skill is < 0 or >= SkillCount || r.ExpPoints is < 0 or > Limits.MaxExpPerRecord))
        {
            return Status(BadInput);
        }

        // Records of zero points pass the check above but are dropped here. Adding comes before
        // Top, so the rows are read after the sent points are stored.
        tops.Add(account.User, records.Where(r => r.ExpPoints > 0).Select(r => (r.Skill, r.Id, r.ExpPoints)));
        var rows = tops.Top(account.User, skill, id).Select(r => new TopRow(r.Pos, r.User, r.Nick, r.Exp)).ToList();
        return Results.Json(new TopListReply(Ok, rows), Json.TopListReply);
    }

    private IResult Export(IFormCollection form, Account account)
    {
        var profile = Forms.Field(form, "profile", Limits.MaxExportChars);
        if (!IsJsonObject(profile))
        {
            return Status(BadInput);
        }

        return Results.Json(new ExportReply(Ok, exports.Store(account.User, profile!)), Json.ExportReply);
    }

    /// <summary>
    /// Null is parsed as empty text, which is not JSON and gives false; Export relies on this when
    /// it treats the profile as non-null.
    /// </summary>
    private static bool IsJsonObject(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private IResult Import(IFormCollection form, Account account, string address)
    {
        var pinKey = "pin:" + account.User;
        // Whitespace is removed first, so "123 456 789" is taken as nine digits; the limit of 64
        // applies to the text as typed.
        var pin = new string((Forms.Field(form, "pin", 64) ?? "").Where(c => !char.IsWhiteSpace(c)).ToArray());
        if (guards.Blocked(address, pinKey))
        {
            return Status(BadPin);
        }

        // The order matters: only a well-formed PIN reaches exports.Take. A malformed one still
        // counts as a failure, against the account's PIN key and the address that failed logins
        // also count against.
        if (pin.Length != Security.Tokens.PinDigits || !pin.All(char.IsAsciiDigit) || exports.Take(pin) is not { } profile)
        {
            guards.Fail(address, pinKey);
            return Status(BadPin);
        }

        return Results.Json(new ImportReply(Ok, profile), Json.ImportReply);
    }

    private IResult Message(IFormCollection form, string address)
    {
        var subject = Forms.Field(form, "subject", Limits.MaxSubjectChars);
        var message = Forms.Field(form, "message", Limits.MaxMessageChars);
        // TryTake stands last so that a message refused for its fields uses up none of the quota.
        // The subject may be empty but not absent; the message must have text.
        if (subject is null || string.IsNullOrEmpty(message) || !guards.Messages.TryTake(address))
        {
            return Status(BadInput);
        }

        feedback.Store(subject, message);
        return Status(Ok);
    }
}
