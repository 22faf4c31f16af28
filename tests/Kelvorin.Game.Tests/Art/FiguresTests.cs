/*
 * Checks the figures' meshes, skeletons and clips for each unit. Posed does the common work for
 * the clip tests: it samples a clip at a time, solves the bones and moves each vertex by its bone,
 * so that the tests compare real points of the body and not joint values.
 */
using System.Numerics;
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class FiguresTests
{
    const float BossHeight = 3.8f;

    static readonly string[] ClipNames =
    [
        "clipIdle", "clipIdleInjured", "clipWalk", "clipWalkInjured", "clipRun", "clipHit", "clipAttack1", "clipAttack2", "clipCritical",
        "clipKnockdown", "clipStandup", "clipDeath", "clipAbility1", "clipAbility2", "clipAbility3", "clipStunned", "clipCollectResource",
        "clipCarryResource", "clipCarryIdle",
    ];

    public static TheoryData<string> Names => [.. Figures.All.Select(figure => figure.Name)];

    [Theory, MemberData(nameof(Names))]
    public void AFigureKeepsToItsBudgetAndShowsItsSide(string name)
    {
        var figure = Figures.Unit(name);
        var mesh = figure.Mesh;
        // Figures taller than BossHeight may use three times as many triangles.
        Assert.InRange(mesh.TriangleCount, 1, figure.Height > BossHeight ? 3000 : 1000);
        Assert.InRange(mesh.Bounds.Max.Y / figure.Height, 0.95f, 1.35f);
        // There must be a bone for the highest index that a vertex uses, and no more bones than a
        // pose can hold.
        Assert.InRange(figure.Bones.Count, mesh.Vertices.Max(vertex => vertex.Bone) + 1, Pose.MaxBones);
        // A parent comes before its children in the list, so the first bone's parent has to be
        // negative.
        Assert.All(figure.Bones.Index(), bone => Assert.True(bone.Item.Parent < bone.Index));

        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToArray();
        static float Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length();
        // Area returns twice a triangle's area, which cancels out in the ratio. The first vertex
        // speaks for its whole triangle.
        Assert.InRange(triangles.Where(t => t[0].Team > 0).Sum(Area) / triangles.Sum(Area), 0.2f, 0.8f);
    }

    [Theory, MemberData(nameof(Names))]
    public void EveryClipJoinsUpWithWhatFollowsIt(string name)
    {
        var figure = Figures.Unit(name);
        Assert.Equal(ClipNames, figure.Clips.Select(clip => clip.Name));

        foreach (var clip in figure.Clips)
        {
            // Standing up begins on the ground, so its end is held against the first pose of an
            // attack instead of its own start.
            var start = Posed(figure, clip.Name == "clipStandup" ? "clipAttack1" : clip.Name, 0);
            var end = Posed(figure, clip.Name, clip.Duration);
            // The vertex that moved farthest decides, as a share of the height, so one stray limb
            // is enough to fail.
            float drift = start.Zip(end, Vector3.Distance).Max() / figure.Height;
            bool staysDown = clip.Name is "clipDeath" or "clipKnockdown";
            Assert.True(staysDown ? drift > 0.2f : drift < 0.08f, $"{clip.Name} ends {drift:P0} of the height from its start.");
        }
    }

    [Theory]
    [InlineData("ShortSwordman"), InlineData("Spearman"), InlineData("Hugeguy"), InlineData("BossGolem"), InlineData("BossSpider")]
    [InlineData("BossCappedRam")]
    public void ABlowIsDrawnBackAndThenLandsWithItsDamage(string name)
    {
        var figure = Figures.Unit(name);
        foreach (string clip in new[] { "clipAttack1", "clipAttack2", "clipCritical" })
        {
            float Reach(float seconds) => Posed(figure, clip, seconds).Max(point => point.Z);
            // Forty frames at 60 a second cover the first 0.65 s of the blow.
            float farthest = Enumerable.Range(0, 40).Max(frame => Reach(frame / 60f));
            // At 0.12 s the foremost point must still be 15% of the height behind where it is at
            // 0.2 s, when the blow lands.
            Assert.True(Reach(0.12f) < Reach(0.2f) - 0.15f * figure.Height, $"{clip} has no wind-up.");
            Assert.True(Reach(0.2f) > 0.85f * farthest, $"{clip} lands late.");
        }
    }

    static Vector3[] Posed(Figure figure, string clip, float seconds)
    {
        var pose = new Pose();
        figure.Clips.Single(candidate => candidate.Name == clip).Sample(seconds, loop: false, pose);
        var bones = new Matrix4x4[figure.Bones.Count];
        pose.Solve(figure.Bones, bones);
        return [.. figure.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, bones[vertex.Bone]))];
    }
}
