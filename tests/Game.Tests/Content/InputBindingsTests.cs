/*
 * Reads the bindings that the running engine has loaded and checks them as a whole: each action
 * can be reached, no control is used twice on one screen, and up means up on each device. Screens
 * lists by hand which actions are read together, so an action added to a screen has to be added
 * there as well. The tests only query Bindings and change nothing.
 */
using System.Reflection;
using static Tovrana.InputAction;

namespace Tovrana.Tests.Content;

/// <summary>Checks the shipped bindings file against the way the screens read it.</summary>
public class InputBindingsTests : EngineTest
{
    private static readonly int[] s_Tabs = [MenuExit, MenuSettings, MenuCredits];
    private static readonly int[] s_Moves = [MoveHorizontally, MoveVertically];
    /// <summary>
    /// These need a pad control but are excused from having a key.
    /// </summary>
    private static readonly int[] s_Analogue = [ZoomIn, ZoomOut, CameraHorizontal, CameraVertical];

    /// <summary>The actions that one screen reads in the same frame.</summary>
    public static TheoryData<string, int[]> Screens => new()
    {
        {
            "level",
            [.. s_Moves, .. s_Analogue, Kick, InputAction.Undo, InputAction.Restart, NextUnit, PrevUnit, Exit, CameraReset]
        },
        { "level map", [.. s_Moves, .. s_Tabs, MenuPrevWorld, MenuNextWorld, MenuSelectLevel] },
        { "exit confirmation", [ExitConfirm, ExitCancel] },
        {
            "settings",
            [
                .. s_Tabs, SelectSetting, PrevCategory, NextCategory,
                SettingsMoveUp, SettingsMoveDown, SettingsMoveLeft, SettingsMoveRight,
            ]
        },
        { "story page", [StoryNextPanel, StoryPrevPanel, StoryExitToMenu] },
        { "story loading", [StorySkipAnimation, StoryExitToMenu] },
    };

    private static IReadOnlyList<InputBinding> Bindings => Engine.Input.Player.Bindings;

    [Fact]
    public void EveryActionCanBeWorkedFromThePadAndEveryButtonFromTheKeyboard()
    {
        Assert.All(typeof(InputAction).GetFields(BindingFlags.Public | BindingFlags.Static), action =>
        {
            // GetRawConstantValue works on constants only, so each public static field of
            // InputAction has to be an int constant.
            int id = (int)action.GetRawConstantValue()!;
            string[] controls = [.. Bindings.Where(b => b.Action == id).Select(b => b.Control.Name)];
            Assert.Contains(controls, name => name.StartsWith("Pad."));
            Assert.True(s_Analogue.Contains(id) || controls.Any(name => name.StartsWith("Key.")));
            Assert.DoesNotContain("Key.T", controls); // Switches the trailer mode.
        });
        Assert.Empty(Logged.Errors);
    }

    /// <summary>
    /// A control bound twice to the same action counts as a clash too. The screen's name is part of
    /// the group key only so that a failure shows it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void NoControlDoesTwoThingsOnOneScreen(string screen, int[] actions) =>
        Assert.Empty(Bindings.Where(b => actions.Contains(b.Action))
            .GroupBy(b => $"{screen}: {b.Control}").Where(uses => uses.Count() > 1).Select(uses => uses.Key));

    /// <summary>The settings read the move axes as well as their own direction buttons.</summary>
    [Theory]
    [InlineData(InputCategory.Menu, InputCategory.Settings)]
    [InlineData(InputCategory.Menu, InputCategory.Movement)]
    [InlineData(InputCategory.Game, InputCategory.Movement)]
    [InlineData(InputCategory.Story, InputCategory.Movement)]
    public void NoDirectionMovesTwice(int first, int second)
    {
        int[] steps =
        [
            SettingsMoveUp, SettingsMoveDown, SettingsMoveLeft, SettingsMoveRight,
            SettingsShuffleLeft, SettingsShuffleRight,
        ];
        // A lookup gives an empty sequence for an action without bindings in these two categories,
        // so the same six steps can be asked for in each case.
        ILookup<int, InputControl> active = Bindings.Where(b => b.Category == first || b.Category == second)
            .ToLookup(b => b.Action, b => b.Control);

        Assert.Empty(s_Moves.SelectMany(axis => active[axis]).Intersect(steps.SelectMany(step => active[step])));
    }

    [Fact]
    public void UpOnEveryDeviceIsUpTheGridWhoseRowsCountDownward()
    {
        // Moving up lowers the row number, so the upward bindings are those with a negative sign,
        // the stick's positive half Pad.LeftY+ among them. The comparison below also fixes the
        // order of the bindings.
        IEnumerable<string> upward = Bindings.Where(b => b is { Action: MoveVertically, Sign: < 0 })
            .Select(b => b.Control.Name);

        Assert.Equal(["Key.UpArrow", "Key.W", "Pad.DpadUp", "Pad.LeftY+"], upward);
    }
}
