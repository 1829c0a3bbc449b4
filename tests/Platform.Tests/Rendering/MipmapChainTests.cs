namespace Tovrana.Platform.Tests;

public class MipmapChainTests
{
    [Theory]
    [InlineData(1, 1, new[] { 1, 1 })]
    [InlineData(4, 4, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(5, 2, new[] { 5, 2, 2, 1, 1, 1 })] // the shorter side stays at one pixel while the longer shrinks
    [InlineData(3, 7, new[] { 3, 7, 1, 3, 1, 1 })]
    public void LevelsHalveRoundingDownToOnePixel(int width, int height, int[] sizes)
    {
        MipmapChain chain = MipmapChain.Make(width, height, _ => { });

        Assert.Equal(sizes.Length / 2, chain.Levels);
        int bytes = 0;
        for (int level = 0; level < chain.Levels; level++)
        {
            Assert.Equal((sizes[level * 2], sizes[level * 2 + 1]), chain.LevelSize(level));
            bytes += sizes[level * 2] * sizes[level * 2 + 1] * 4;
        }

        Assert.Equal(bytes, chain.Pixels.Length);
    }

    [Fact]
    public void AnEvenLevelAveragesEachSquareOfFourRoundingHalvesUp()
    {
        // Red holds 0, 1, 2, 3 in a 2 x 2 square; green 10 and 20 by rows; blue and alpha are constant.
        byte[] pixels = [0, 10, 7, 255, 1, 10, 7, 255, 2, 20, 7, 255, 3, 20, 7, 255];

        MipmapChain chain = MipmapChain.Make(2, 2, level => pixels.CopyTo(level));

        Assert.Equal([2, 15, 7, 255], chain.Pixels[16..]);
    }

    [Fact]
    public void AnOddLevelSamplesBetweenTheSourcePixelsAroundEachCentre()
    {
        // Three pixels become one, centred on the middle one; five become two, centred a quarter pixel outwards.
        byte[] three = [0, 0, 0, 0, 90, 90, 90, 90, 200, 200, 200, 200];
        byte[] five = [.. new byte[] { 0, 40, 80, 120, 160 }.SelectMany(value => Enumerable.Repeat(value, 4))];

        MipmapChain fromThree = MipmapChain.Make(3, 1, level => three.CopyTo(level));
        MipmapChain fromFive = MipmapChain.Make(5, 1, level => five.CopyTo(level));

        Assert.Equal([90, 90, 90, 90], fromThree.Pixels[12..]);
        Assert.Equal([30, 30, 30, 30, 130, 130, 130, 130], fromFive.Pixels[20..28]);
    }
}
