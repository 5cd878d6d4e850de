using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Online.ProfileService;
using Tavrik.Platform;
using Tavrik.Platform.Localization;

namespace Tavrik.Navigation.Results;

/// <summary>
/// The collapsible top list that the start and result popups of lessons and exams share.
/// It ranks the user among others on one lesson (key = lesson id) or exam (key = minus the level);
/// whether it is expanded is the profile's flag, shared by every popup made afterwards.
/// </summary>
public sealed partial class UserTopPanel : Node
{
    public const int RowCount = 3;
    public const string YourResultKey = "POPUP_YOUR_RESULT";

    /// <summary>What the service is asked for; it answers with as many rows as it has.</summary>
    private const int RequestAmount = 4;

    public UserTopPanel()
        : base("Top Panel")
    {
        BuildView();
        header.onClick.AddListener(ToggleExpanded);
        SetExpanded(Profile.instance.IsShowLessonUserTop());
    }

    /// <summary>The block's state while its popup is shown.</summary>
    public TopListState State { get; private set; } = TopListState.Hidden;

    public ButtonAnimated header { get; private set; } = null!;

    public Node userTopContent { get; private set; } = null!;

    public Node userTopExpandIcon { get; private set; } = null!;

    public Node loading { get; private set; } = null!;

    public Node networkError { get; private set; } = null!;

    public IReadOnlyList<TopRow> userTopList => rows;

    /// <summary>
    /// Opens the block for a key: loading first, then the list or nothing. The result popups
    /// drop the cached list first; the start popups pass a test that drops a late answer for
    /// a lesson they no longer show.
    /// </summary>
    public void Open(Profile.SkillType skill, int key, bool dropCached, Func<int, bool>? isStillShown = null)
    {
        SetActive(true);
        HideUserTopElements();
        ShowLoading();
        var service = InternetManager.instance;
        if (dropCached)
        {
            service.ExpireUserTopList(skill, key);
        }

        service.UserTopList(skill, key, (answeredKey, list) => OnList(answeredKey, list, isStillShown), RequestAmount);
    }

    public void UpdateUserTopExpandIcon(bool isShowUserTop) =>
        userTopExpandIcon.Scale = new Vector2(userTopExpandIcon.Scale.X, isShowUserTop ? -1 : 1);

    public void HideUserTopElements()
    {
        header.SetActive(false);
        foreach (var row in rows)
        {
            row.SetActive(false);
        }

        loading.SetActive(false);
        networkError.SetActive(false);
    }

    public void ShowLoading()
    {
        State = TopListState.Loading;
        loading.SetActive(true);
    }

    public void ShowNetworkError() => networkError.SetActive(true);

    /// <summary>Fills the rows in the order received; entries beyond the rows are not shown.</summary>
    public void ShowUserTopList(List<UserTop> entries)
    {
        State = TopListState.List;
        header.SetActive(true);
        var own = Profile.instance.user;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= entries.Count)
            {
                rows[i].SetActive(false);
                continue;
            }

            var entry = entries[i];
            var isOwn = string.Equals(entry.user, own, StringComparison.Ordinal);
            var name = isOwn ? LocalizationTable.Current.GetText(YourResultKey) ?? "" : entry.nick;
            rows[i].Fill(entry.pos + ". " + name, UserMenu.FormatNumber(entry.exp) + "XP", isOwn);
            rows[i].SetActive(true);
        }
    }

    private void OnList(int key, List<UserTop> list, Func<int, bool>? isStillShown)
    {
        if (!IsAlive || App == null || (isStillShown != null && !isStillShown(key)))
        {
            return;
        }

        if (list.Count == 0)
        {
            State = TopListState.Hidden;
            SetActive(false);
            return;
        }

        HideUserTopElements();
        ShowUserTopList(list);
    }

    private void ToggleExpanded()
    {
        var expanded = !Profile.instance.IsShowLessonUserTop();
        Profile.instance.SetShowLessonUserTop(expanded);
        SetExpanded(expanded);
    }

    private void SetExpanded(bool expanded)
    {
        userTopContent.SetActive(expanded);
        UpdateUserTopExpandIcon(expanded);
    }
}
