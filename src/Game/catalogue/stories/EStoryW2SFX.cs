/*
 * Lists the sounds that GetSFXID reads when a strip's world is World2; the member name itself
 * becomes the id.
 */
namespace Tovrana;

/// <summary>The comic strip sounds of world 2. The names are audio ids.</summary>
public enum EStoryW2SFX
{
    None = 0,
    str_2_1_1a = 1,
    str_2_1_1b = 2,
    str_2_1_1c = 3,
    str_2_1_2a = 10,
    str_2_1_2b = 11,
    str_2_1_3 = 20,
    str_2_1_4 = 30,
    str_2_1_5a = 40,
    str_2_1_5b = 41,
    str_2_2_1a = 100,
    str_2_2_1b = 101,
    str_2_2_2a = 110,
    str_2_2_2b = 111,
    str_2_2_2c = 112,
    str_2_2_3a = 120,
    str_2_2_3b = 121,
    str_2_2_4a = 130,
    str_2_2_4b = 131,
    str_2_2_5a = 140,
    str_2_2_5b = 141,
    /// <summary>
    /// Second number 2 gives 100, third number 6 gives 50, and the letter a adds 0.
    /// </summary>
    str_2_2_6a = 150,
    str_2_2_6b = 151,
}
