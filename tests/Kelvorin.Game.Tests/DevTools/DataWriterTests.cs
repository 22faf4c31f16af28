/*
 * Checks that SkillManager writes its loaded table back to the JSON file it was read from. A copy
 * in a temporary folder is used, and the World over that folder is made current before the manager
 * is created.
 */
namespace Kelvorin.Game.Tests;

public class DataWriterTests
{
    [Fact]
    public void TheSkillTableIsWrittenBackOverItsDataFileOnOneLineAndTheFileIsNamed()
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder["data"], "Skill", "Skill.json");
        folder.Write("data/Skill/Skill.json", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Skill", "Skill.json")));
        var heard = new List<string>();
        new World(new() { Resources = new(folder["data"]), Log = line => heard.Add(line.ToString()) }).MakeCurrent();
        Platform.Install(new() { IsEditor = true });
        var skills = new SkillManager();

        skills.WriteUnitData();
        Assert.Contains(">unitSkills is empty<", Assert.Single(heard));
        skills.LoadUnitSkills();
        var rows = skills.unitSkills.Select(Json.Write).ToList();
        // With the file gone, what is read back below can only come from the second write.
        File.Delete(file);
        skills.WriteUnitData();

        Assert.Equal($"Write {file} success", heard[^1]);
        string written = File.ReadAllText(file);
        Assert.DoesNotContain('\n', written);
        Assert.Equal(rows, Json.Read<List<UnitSkill>>(written).Select(Json.Write));
    }
}
