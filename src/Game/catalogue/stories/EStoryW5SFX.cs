/*
 * Holds the sounds for strips set to World5, whose ids are the member names, so the numbers only
 * tell members apart.
 */
namespace Tovrana;

/// <summary>The comic strip sounds of world 5. The names are audio ids.</summary>
public enum EStoryW5SFX
{
    None = 0,
    str_5_1_1a = 1,
    str_5_1_1b = 2,
    str_5_1_1c = 3,
    str_5_1_1d = 4,
    str_5_1_2 = 10,
    str_5_1_3a = 20,
    str_5_1_3b = 21,
    str_5_1_4a = 30,
    str_5_1_4b = 31,
    str_5_1_5a = 40,
    str_5_1_5b = 41,
    str_5_2_1a = 100,
    str_5_2_1b = 101,
    str_5_2_2a = 110,
    str_5_2_2b = 111,
    str_5_2_2c = 112,
    str_5_2_3a = 120,
    str_5_2_3b = 121,
    str_5_2_3c = 122,
    /// <summary>
    /// The letter counts from a = 0 here, so d gives 100 + 20 + 3 = 123.
    /// </summary>
    str_5_2_3d = 123,
    str_5_2_4a = 130,
    str_5_2_4b = 131,
    str_5_2_5a = 140,
    str_5_2_5b = 141,
    str_5_2_5c = 142,
    str_5_2_6a = 150,
    str_5_2_6b = 151,
}
