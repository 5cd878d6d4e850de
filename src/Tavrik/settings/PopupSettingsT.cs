using Tavrik.Core.Frame;
using Tavrik.Platform;

namespace Tavrik.Settings;

/// <summary>
/// The base of every option popup: one live popup per panel class, a list of option elements
/// of which one (single choice) or any number (multiple choice) are on, an optional list that
/// picks and orders the shown elements, and the backdrop's night colour. It neither reads nor
/// stores a setting: panels put the stored value on in <see cref="Show"/> and write it back in
/// <see cref="Hide"/> or <see cref="Select"/>.
/// </summary>
public abstract class PopupSettings<T> : SingletonPopup<T>
    where T : PopupSettings<T>
{
    private bool created;

    protected PopupSettings(string? name = null)
        : base(name)
    {
    }

    public bool isMultipleAllowed { get; protected set; }

    /// <summary>The parent of the option elements.</summary>
    public Node? groupContainer { get; protected set; }

    public List<PopupSettingsElement> valueList { get; } = [];

    /// <summary>The values to show, in display order; null keeps every element as placed.</summary>
    public virtual IReadOnlyList<string>? visibleValueList => null;

    public override void Initialize() => EnsureCreated();

    public override void Show()
    {
        SetActive(true);
        EnsureCreated();
        SetAsLastSibling();
        UpdateVisibleValueList();
        UpdateNightMode();
    }

    /// <summary>Runs when the user turns an option on in a single-choice popup.</summary>
    public virtual void Select(string value)
    {
    }

    public void SetValue(string value, bool isOn)
    {
        foreach (var element in valueList.ToArray())
        {
            if (string.Equals(element.value, value, StringComparison.OrdinalIgnoreCase))
            {
                element.SetOnOff(isOn, isMultipleAllowed || !isOn);
            }
            else if (!isMultipleAllowed)
            {
                element.SetOnOff(false, true);
            }
        }
    }

    public bool GetValue(string value) =>
        valueList.FirstOrDefault(e => string.Equals(e.value, value, StringComparison.OrdinalIgnoreCase))?.isOn ?? false;

    public string? GetOnValue() => valueList.FirstOrDefault(e => e.isOn)?.value;

    public void UpdateVisibleValueList()
    {
        if (visibleValueList is not { } visible)
        {
            return;
        }

        valueList.ForEach(e => e.SetActive(false));
        foreach (var value in visible)
        {
            if (valueList.FirstOrDefault(e => e.value == value) is { } element)
            {
                element.SetActive(true);
                element.SetAsLastSibling();
            }
        }
    }

    /// <summary>The shared dialog's backdrop takes the mode's scrim colour when it draws; this redraws it.</summary>
    public void UpdateNightMode() => membraneButton?.Invalidate();

    /// <summary>The creation step: collects the active elements once and wires the close controls.</summary>
    protected virtual void OnCreate()
    {
        var elements = groupContainer?.Descendants().OfType<PopupSettingsElement>().Where(e => e.ActiveInHierarchy) ?? [];
        valueList.AddRange(elements);
        foreach (var element in valueList)
        {
            element.OnChange.AddListener(OnElementChanged);
        }

        UpdateVisibleValueList();
        base.Initialize();
    }

    private void EnsureCreated()
    {
        if (!created)
        {
            created = true;
            OnCreate();
        }
    }

    private void OnElementChanged(PopupSettingsElement element)
    {
        if (!isMultipleAllowed && element.isOn)
        {
            SetValue(element.value, true);
            Select(element.value);
        }
    }
}
