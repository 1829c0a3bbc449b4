/*
 * Lists the sounds that StoryStripData.GetSFXID turns into ids by member name, also for a strip
 * whose world is None.
 */
namespace Tovrana;

/// <summary>The comic strip sounds of world 1. The names are audio ids.</summary>
public enum EStoryW1SFX
{
    None = 0,
    str_1_1_1 = 1,
    str_1_1_2 = 10,
    str_1_1_3a = 20,
    str_1_1_3b = 21,
    str_1_1_3c = 22,
    str_1_1_4a = 30,
    str_1_1_4b = 31,
    str_1_1_4c = 32,
    str_1_1_5a = 40,
    str_1_1_5b = 41,
    str_1_1_6a = 50,
    str_1_1_6b = 51,
    /// <summary>
    /// The second number adds 100 and the third 10 per step: str_1_3_4b is 200 + 30 + 1 = 231.
    /// </summary>
    str_1_2_1a = 100,
    str_1_2_1b = 101,
    str_1_2_2a = 110,
    str_1_2_2b = 111,
    str_1_3_1a = 200,
    str_1_3_1b = 201,
    str_1_3_1c = 202,
    str_1_3_2a = 210,
    str_1_3_2b = 211,
    str_1_3_3a = 220,
    str_1_3_3b = 221,
    str_1_3_4a = 230,
    str_1_3_4b = 231,
}
