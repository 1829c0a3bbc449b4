/*
 * Holds the sounds for strips set to World6; GetSFXID ignores this choice when the strip names
 * another world.
 */
namespace Tovrana;

/// <summary>The comic strip sounds of world 6. The names are audio ids.</summary>
public enum EStoryW6SFX
{
    /// <summary>
    /// As the enum's default value, it makes IdOf return an empty id instead of the text "None".
    /// </summary>
    None = 0,
    str_6_1_1a = 1,
    str_6_1_1b = 2,
    str_6_1_1c = 3,
    str_6_1_2a = 10,
    str_6_1_2b = 11,
    str_6_1_3a = 20,
    str_6_1_3b = 21,
    str_6_1_4a = 30,
    str_6_1_4b = 31,
    str_6_1_4c = 32,
    str_6_2_1a = 100,
    str_6_2_1b = 101,
    str_6_2_1c = 102,
    str_6_2_1d = 103,
    str_6_2_2a = 110,
    str_6_2_2b = 111,
    str_6_2_3a = 120,
    str_6_2_3b = 121,
    str_6_2_3c = 122,
    str_6_2_3d = 123,
    str_6_2_4a = 130,
    str_6_2_4b = 131,
    str_6_2_4c = 132,
    str_6_2_4d = 133,
    str_6_2_5a = 140,
    str_6_2_5b = 141,
    str_6_2_5c = 142,
}
