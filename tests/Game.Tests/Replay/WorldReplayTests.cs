using System.Text.Json.Nodes;
using Tovrana.Tests.Flow;

namespace Tovrana.Tests.Replay;

/// <summary>
/// Every world of the catalogue, the credits world too: its last main level on the keys and its first bonus level
/// (where it has one) on the pad, each played from its recorded solution through the game's own flow on the animated
/// clock in a game of its own, reach the win comic. The worlds are read from the content's files, so a new world or
/// a first bonus level is played as it comes.
/// </summary>
public sealed class WorldReplayTests : FlowTest
{
    /// <summary>Frames the goal may take to bring the win comic up.</summary>
    private const int COMIC_LIMIT = 600;

    private readonly DevicePlayer m_Player;
    private int m_Completions;
    private bool m_HasComicShown;

    public WorldReplayTests()
    {
        m_Player = new DevicePlayer(Backend, Step);
        Flow.LevelCompleteState.OnFinished.AddListener(() => m_Completions++);
    }

    /// <summary>
    /// Each world's asset name, in the catalogue's order, with false for its main level and true for its bonus level.
    /// </summary>
    public static TheoryData<string, bool> Plays()
    {
        TheoryData<string, bool> plays = [];
        JsonObject catalogue = Read(LevelSelectData.ASSET_NAME);
        IEnumerable<JsonNode?> worlds = catalogue["Worlds"]!.AsArray().Append(catalogue["CreditsBonusWorld"]);
        foreach (string world in worlds.OfType<JsonNode>().Select(world => world.GetValue<string>()))
        {
            plays.Add(world, false);
            if (Read($"Worlds/{world}")["BonusLevels"] is JsonArray { Count: > 0 })
            {
                plays.Add(world, true);
            }
        }

        return plays;
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void ALevelOfEachWorldReachesTheWinComic(string worldName, bool isBonus)
    {
        WorldData world = Catalogue.Worlds.Append(Catalogue.CreditsBonusWorld!)
            .Single(world => world.Name == worldName);
        PlayToTheWinComic(isBonus ? world.BonusLevels[0] : world.Levels[^1], pad: isBonus);
    }

    private static JsonObject Read(string asset)
    {
        System.Text.Json.JsonDocumentOptions syntax = new()
        {
            CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        string file = Path.Combine(ResourceStore.FindDefaultRoot(), "Data", $"{asset}.json");
        return JsonNode.Parse(File.ReadAllText(file), documentOptions: syntax)!.AsObject();
    }

    private void PlayToTheWinComic(LevelData level, bool pad)
    {
        Flow.LoadLevel(level, playIntroSFX: false);
        m_Player.Settle();
        Assert.Equal((level, EStateID.PlayMoveUnit), (Flow.CurrentLevel, (EStateID)Flow.PlayState.FSM.CurrentStateId));
        int completions = m_Completions;
        List<PlayRequest> requests = PlayRequest.FromSolution(level.Solution);
        for (int i = 0; i < requests.Count; i++)
        {
            // The last kick is not waited out: the comic takes the turn away.
            m_Player.Request(requests[i], pad, settle: i < requests.Count - 1);
        }

        m_HasComicShown = false;
        for (int frame = 0; !m_HasComicShown && frame < COMIC_LIMIT; frame++)
        {
            Step();
            m_HasComicShown |= WinComic.IsOutroAnimating;
        }

        Assert.True(m_HasComicShown, $"{level.Name} did not reach the win comic: {m_Player.Trace}");
        Assert.Equal(EStateID.LevelComplete, State);
        Assert.True(AppManager.Instance.Save.IsLevelCompleted(level), level.Name);

        // The comic plays out and the flow goes on, wherever the level's road leads.
        for (int frame = 0; m_Completions == completions && frame < COMIC_LIMIT; frame++)
        {
            Step();
        }

        Assert.Equal(completions + 1, m_Completions);
    }
}
