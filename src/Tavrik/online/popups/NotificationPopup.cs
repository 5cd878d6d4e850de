/*
 * Keeps no copy of the reminder flags: each checkbox is drawn from what the NotificationManager
 * reports. Show redraws the four marks before the popup appears, so it opens on the current flags.
 * A click runs that checkbox's toggle, which hands the manager the inverse of its flag and then
 * redraws only that mark from the value read back.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Online.Notifications;

namespace Tavrik.Online.Popups;

/// <summary>
/// The reminder settings: four checkboxes flip their flags in the profile at once; closing saves
/// the profile, and the new flags take effect when the app next loses focus.
/// </summary>
public sealed partial class NotificationPopup : SingletonPopup<NotificationPopup>
{
    public SKImage? checkboxOnSprite { get; } = Icon.Load("icons/online_check_on.png");

    public SKImage? checkboxOffSprite { get; } = Icon.Load("icons/online_check_off.png");

    /// <summary>
    /// Looked up at each use. The manager must exist before Show or a click, since both call
    /// straight through it.
    /// </summary>
    private static NotificationManager Manager => NotificationManager.instance!;

    public override void Show()
    {
        UpdateFullEnergy();
        UpdateMorningReminder();
        UpdateAfternoonReminder();
        UpdateEveningReminder();
        base.Show();
    }

    public override void Hide()
    {
        // The toggles only call the manager's setters, so this class asks for one profile save on
        // closing, however many boxes were clicked.
        Profile.instance.Save();
        base.Hide();
    }

    public override void Initialize()
    {
        // The checkboxes do nothing until this has run, as their listeners are attached here.
        base.Initialize();
        fullEnergyCheckbox.onClick.AddListener(FullEnergyToggle);
        morningReminderCheckbox.onClick.AddListener(MorningReminderToggle);
        afternoonReminderCheckbox.onClick.AddListener(AfternoonReminderToggle);
        eveningReminderCheckbox.onClick.AddListener(EveningReminderToggle);
    }

    public void FullEnergyToggle()
    {
        Manager.SetFullEnergyReminder(!Manager.IsFullEnergyReminderOn());
        UpdateFullEnergy();
    }

    public void MorningReminderToggle()
    {
        Manager.SetMorningReminder(!Manager.IsMorningReminderOn());
        UpdateMorningReminder();
    }

    public void AfternoonReminderToggle()
    {
        Manager.SetAfternoonReminder(!Manager.IsAfternoonReminderOn());
        UpdateAfternoonReminder();
    }

    public void EveningReminderToggle()
    {
        Manager.SetEveningReminder(!Manager.IsEveningReminderOn());
        UpdateEveningReminder();
    }

    public void UpdateFullEnergy() => Mark(fullEnergyMark, Manager.IsFullEnergyReminderOn());

    public void UpdateMorningReminder() => Mark(morningMark, Manager.IsMorningReminderOn());

    public void UpdateAfternoonReminder() => Mark(afternoonMark, Manager.IsAfternoonReminderOn());

    public void UpdateEveningReminder() => Mark(eveningMark, Manager.IsEveningReminderOn());

    /// <summary>
    /// Both sprites are nullable, so the mark can be handed a null image.
    /// </summary>
    private void Mark(Icon mark, bool on) => mark.Image = on ? checkboxOnSprite : checkboxOffSprite;
}
