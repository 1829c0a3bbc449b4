/*
 * Names the interface sounds, with explicit numbers so that reordering or inserting members leaves
 * existing values unchanged.
 */
namespace Tovrana;

public enum EUISFX
{
    ButtonClick = 0,
    WindowOpen = 20,
    WindowClose = 21,
    LevelSelection = 22,
    WorldSelection = 23,
    LevelClick = 24,
    MenuButtonClick = 25,
    SettingsButtonClick = 40,
    SettingsCategorySelection = 41,
    SettingsOptionSelection = 42,
    SettingsOptionClick = 43,
}
