/*
 * Holds the sounds for strips set to World7, looked up by name through a table that is built once
 * per enum type.
 */
namespace Tovrana;

/// <summary>The comic strip sounds of world 7. The names are audio ids.</summary>
public enum EStoryW7SFX
{
    None = 0,
    str_7_1_1a = 1,
    str_7_1_1b = 2,
    str_7_1_1c = 3,
    str_7_1_1d = 4,
    str_7_1_2a = 10,
    str_7_1_2b = 11,
    str_7_1_3a = 20,
    str_7_1_3b = 21,
    str_7_1_3c = 22,
    str_7_1_4a = 30,
    str_7_1_4b = 31,
    str_7_2_1a = 100,
    str_7_2_1b = 101,
    str_7_2_1c = 102,
    str_7_2_2a = 110,
    str_7_2_2b = 111,
    str_7_2_2c = 112,
    str_7_2_3a = 120,
    str_7_2_3b = 121,
    str_7_2_4a = 130,
    str_7_2_4b = 131,
    str_7_2_4c = 132,
    str_7_2_4d = 133,
    /// <summary>
    /// The fifth letter adds 4 to 100 + 30, which leaves room up to 139.
    /// </summary>
    str_7_2_4e = 134,
}
