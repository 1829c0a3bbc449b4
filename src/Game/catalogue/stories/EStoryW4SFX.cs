namespace Tovrana;

/// <summary>The comic strip sounds of world 4. The names are audio ids.</summary>
public enum EStoryW4SFX
{
    None = 0,
    str_4_1_1a = 1,
    str_4_1_1b = 2,
    str_4_1_2a = 10,
    str_4_1_2b = 11,
    str_4_1_3a = 20,
    str_4_1_3b = 21,
    str_4_1_4a = 30,
    str_4_1_4b = 31,
    str_4_1_5a = 40,
    str_4_1_5b = 41,
    str_4_2_1a = 100,
    str_4_2_1b = 101,
    str_4_2_1c = 102,
    str_4_2_2a = 110,
    str_4_2_2b = 111,
    str_4_2_3a = 120,
    str_4_2_3b = 121,
    str_4_2_4a = 130,
    str_4_2_4b = 131,
    str_4_2_5a = 140,
    str_4_2_5b = 141,
}
