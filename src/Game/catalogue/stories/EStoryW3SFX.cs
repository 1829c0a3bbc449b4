/*
 * Names the sounds for strips set to World3, where renaming a member changes the id that GetSFXID
 * returns.
 */
namespace Tovrana;

/// <summary>The comic strip sounds of world 3. The names are audio ids.</summary>
public enum EStoryW3SFX
{
    None = 0,
    /// <summary>
    /// The first group starts at 1, since 0 is None; later groups start on a ten.
    /// </summary>
    str_3_1_1a = 1,
    str_3_1_1b = 2,
    str_3_1_1c = 3,
    str_3_1_2a = 10,
    str_3_1_2b = 11,
    str_3_1_3a = 20,
    str_3_1_3b = 21,
    str_3_1_3c = 22,
    str_3_1_4a = 30,
    str_3_1_4b = 31,
    str_3_1_5a = 40,
    str_3_1_5b = 41,
    str_3_2_1a = 100,
    str_3_2_1b = 101,
    str_3_2_2a = 110,
    str_3_2_2b = 111,
    str_3_2_3a = 120,
    str_3_2_3b = 121,
    str_3_2_4a = 130,
    str_3_2_4b = 131,
    str_3_2_5a = 140,
    str_3_2_5b = 141,
}
