using KvTools;

namespace Tovrana;

/// <summary>What the settings state needs of each category's state, whatever its panel's type.</summary>
public interface ISettingsCategoryState
{
    AEvent OnPrevCategoryRequested { get; }

    AEvent OnNextCategoryRequested { get; }

    int Id { get; }

    AUISettingsCategory? Category { get; }

    AUISettingsItem? CurrentSelection { get; }
}
