namespace Tovrana;

/// <summary>Which world's sound set a comic strip draws on.</summary>
public enum EStoryWorld
{
    None,
    World1,
    World2,
    World3,
    World4,
    World5,
    World6,
    World7,
    World8,
}
