using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Localization;

namespace Tavrik.Settings;

/// <summary>
/// An option panel of one enumeration field of the profile. Opening puts the stored member on;
/// most panels write the chosen member back when they close, those that apply at once write it
/// on each pick and only save on closing.
/// </summary>
public abstract partial class EnumSettings<T, TEnum> : PopupSettings<T>
    where T : EnumSettings<T, TEnum>
    where TEnum : struct, Enum
{
    public Signal OnChange { get; } = new();

    /// <summary>The profile field the panel edits.</summary>
    protected abstract TEnum Stored { get; set; }

    /// <summary>Whether a pick is stored at once (music, speaker) rather than on closing.</summary>
    protected virtual bool AppliesAtOnce => false;

    public abstract string ToKeyName(TEnum value);

    /// <summary>The icon's name under data/icons.</summary>
    public abstract string ToSprite(TEnum value);

    public string ToString(TEnum value) =>
        ToKeyName(value) is { Length: > 0 } key ? LocalizationTable.Current.GetText(key) ?? "" : "";

    public override void Show()
    {
        base.Show();
        SetValue(Stored.ToString(), true);
    }

    public override void Hide()
    {
        base.Hide();
        if (AppliesAtOnce)
        {
            Profile.instance.Save();
            return;
        }

        if (Read(GetOnValue()) is not { } value)
        {
            return;
        }

        Stored = value;
        BeforeSave(value);
        Profile.instance.Save();
        AfterSave();
        OnChange.Invoke();
    }

    public override void Select(string value)
    {
        if (AppliesAtOnce && Read(GetOnValue()) is { } picked)
        {
            Stored = picked;
            OnChange.Invoke();
        }
    }

    /// <summary>Reads an element's value as a member, letter case ignored; null for anything else.</summary>
    public static TEnum? Read(string? value) =>
        value != null && !int.TryParse(value, out _) && Enum.TryParse<TEnum>(value, true, out var member) && Enum.IsDefined(member) ? member : null;

    protected virtual void BeforeSave(TEnum value)
    {
    }

    protected virtual void AfterSave()
    {
    }
}
