/*
 * Checks what the engine asks of its host: opening links, naming the system language, and signing
 * in for achievements. The headless host records opened links and answers with the culture or
 * sign-in result that a test gives it. Reported achievements are stored until a sign-in succeeds,
 * so that test runs across three engine starts.
 */
namespace Tovrana.Platform.Tests;

public class HostServiceTests : EngineTest
{
    [Theory]
    [InlineData("https://example.org/a b?c=\"d\"", "https://example.org/a%20b?c=%22d%22")]
    [InlineData("http://example.org", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)//https://example.org", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyHttpsLinksReachTheBrowser(string link, string? opened)
    {
        // A null expectation means both a false result and no link passed on. An accepted link
        // arrives escaped, with a space as %20 and a quote as %22.
        Assert.Equal(opened != null, Engine.Application.OpenLink(link));
        Assert.Equal(opened, Backend.Host.OpenedLinks.SingleOrDefault());
    }

    [Theory]
    [InlineData("pt-PT", SystemLanguage.Portuguese)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hant-CN", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("fry", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void TheLanguageFollowsTheCulture(string culture, SystemLanguage expected)
    {
        // A script in the name outranks the region, so zh-Hant-CN is traditional, and zh-TW is
        // decided by its region. "fry" must not match French by its first two letters.
        Backend.Host.CultureName = culture;

        Assert.Equal(expected, Engine.Application.SystemLanguage);
    }

    [Theory]
    [InlineData(SignInStatus.Success)]
    [InlineData(SignInStatus.Canceled)]
    public void AchievementsWaitForSigningInAndOutliveRestarts(SignInStatus result)
    {
        Engine.Achievements.Report("before quitting");
        Restart(backend: new HeadlessBackend { Host = { SignInResult = result } });

        List<SignInStatus> answers = [];
        Engine.Achievements.SignIn(answers.Add);
        Engine.Achievements.Report("early");
        // The answer to a sign-in comes in a later step, so nothing can be unlocked yet.
        Assert.Empty(Engine.Achievements.Unlocked);
        Step(2);
        Engine.Achievements.Report("late");
        // A repeated report must not give a second entry.
        Engine.Achievements.Report("late");
        Assert.Equal([result], answers);

        Restart();
        Engine.Achievements.SignIn(answers.Add);
        Step();
        // After a canceled sign-in the three reports have waited for this one; the order of
        // reporting is kept.
        Assert.Equal(["before quitting", "early", "late"], Engine.Achievements.Unlocked);
    }
}
