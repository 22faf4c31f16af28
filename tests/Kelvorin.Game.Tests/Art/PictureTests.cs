/*
 * Checks the animated pictures and the maps against what is expected of them: clip names, what a
 * finished lock leaves visible, and stops that lie on the drawn road. Puppets are examined through
 * their clips and poses, and maps through the text of their SVG.
 */
using Kelvorin.Art;
using Kelvorin.Engine;

namespace Kelvorin.Game.Tests;

public class PictureTests
{
    [Fact]
    public void EveryPuppetHasTheClipsThatItsScreenPlays()
    {
        (Puppet Puppet, string Clips)[] cast =
        [
            .. Enumerable.Range(0, Chests.Count).Select(id => (Chests.Puppet(id), "idle open opened")),
            .. Puppets.OpeningBanners.Select(banner => (banner, "abc")),
            (Puppets.DailyQuest, "lock Vo unlock"),
            (Puppets.DailyReward, "lock Vo unlock"),
            (Puppets.OnlineReward, "lock Unlock open open_idle close dong"),
            (Puppets.AttackModeLock, "Lock Unlock active"),
        ];

        foreach (var (puppet, clips) in cast)
        {
            Assert.InRange(puppet.Bones.Count, 1, Pose.MaxBones);
            Assert.All(clips.Split(' '), name => Assert.Contains(puppet.Clips, clip => clip.Name == name));
        }
    }

    [Fact]
    public void ALockThatHasOpenedLeavesNothingOverItsCard()
    {
        var puppet = Puppets.AttackModeLock;
        var pose = new Pose();
        foreach (var clip in puppet.Clips)
        {
            clip.Sample(clip.Duration, loop: false, pose);
            // Only the end of "Lock" may leave a part visible.
            Assert.Equal(clip.Name == "Lock", puppet.Parts.Any(part => Alpha(part.Bone) > 0));
        }

        // Alpha multiplies up through the parents, so one transparent ancestor hides a part; a
        // negative index ends the climb with 1.
        float Alpha(int bone) => bone < 0 ? 1 : pose[bone].Alpha * Alpha(puppet.Bones[bone].Parent);
    }

    [Fact]
    public void EveryStopLiesOnTheRoadThatIsDrawn()
    {
        foreach (var page in Maps.Pages)
        {
            string drawing = ((VectorPicture)page.Sprite.Picture).ReadSvg();
            Assert.Equal(10, page.Stops.Count);
            Assert.All(page.Stops, (stop, i) =>
            {
                Assert.Equal(stop, page.Road[MapPage.RoadIndexOf(i)]);
                // Stops count from the centre with Y upwards, SVG from the top left with Y
                // downwards: on a 1000 x 600 page, (100, 50) becomes 600,250. The leading space
                // keeps 1600 from matching.
                Assert.Contains($" {stop.X + page.Sprite.Size.X / 2},{page.Sprite.Size.Y / 2 - stop.Y}C", drawing);
            });
        }
    }
}
