using System.Globalization;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Widgets;

/// <summary>The title of a level in the word browser: the translated title with the level's number.</summary>
public sealed class CategoryName(Label titleLabel)
{
    public const string TitleKey = "DICT_CATEGORY_NAME";

    public Label titleLabel { get; } = titleLabel;

    public void SetLevelTitle(int level)
    {
        var binding = titleLabel.Binding();
        binding.QuickConnect(TitleKey);
        binding.SetStringParameter("level", level.ToString(CultureInfo.InvariantCulture));
    }
}
