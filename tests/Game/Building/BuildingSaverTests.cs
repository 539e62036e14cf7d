/*
 * Checks the save file's format, how it is loaded and what becomes of a damaged one, and the rule
 * for unique parts. Tests that load write the file before the first step, since that is when the
 * saver reads it. Others change the building, step the host and look at the file or at the
 * registered parts.
 */
using System.Text.RegularExpressions;

namespace CinderHalt.Tests;

public class BuildingSaverTests : BuildingFixture
{
    string FilePath => Path.Combine(Host.DataFolder, "data_BaseCamp_save.txt");

    [Fact]
    public void AFrameOfChangesIsWrittenOnceInTheStoredFormat()
    {
        var saves = 0;
        Host.Step();
        Saver.OnStartSaveEvent.Add(() => saves++);
        // Placing and changing the model are two changes in one frame, and must lead to a single
        // save that holds the later state.
        Place(1.5f, 2, -3).ChangeModel(1);
        Host.Step(3);

        Assert.Equal(1, saves);
        Assert.Equal(
            """
            {"Data":[{"m_UniqueId":"ID","m_Identifier":"cube","m_Name":"Cube","m_Position":{"x":1.5,"y":2,"z":-3},"m_Rotation":{"x":0,"y":0,"z":0},"m_Scale":{"x":1,"y":1,"z":1},"m_ModelIndex":1,"m_CurrentHealth":100,"m_MaxHealth":100,"m_Properties":[]}]}
            """,
            Regex.Replace(File.ReadAllText(FilePath), "[0-9a-f]{32}", "ID")
        );
    }

    [Fact]
    public void LoadingSkipsWhatItDoesNotKnowAndClampsHealth()
    {
        File.WriteAllText(
            FilePath,
            """{"Data":[null,{"m_Identifier":"gone"},{"m_Identifier":"cube","m_ModelIndex":7,"m_CurrentHealth":50,"m_MaxHealth":-5}]}"""
        );
        // Focus can be lost before the first frame.
        Runtime.SetPaused(true);
        Host.Step();

        var part = Assert.Single(Manager.m_RegisteredBuildingParts).GetSaveData();
        // Model 7 does not exist and becomes 0. The maximum of -5 is raised to 0, which then pulls
        // the health of 50 down to 0. The missing id is replaced by a new one.
        Assert.Equal(
            (0, 0, 0, 32),
            (part.m_ModelIndex, part.m_CurrentHealth, part.m_MaxHealth, part.m_UniqueId.Length)
        );
    }

    [Theory]
    [InlineData("{\"Data\":[{\"m_Ident")]
    [InlineData("{\"Data\":null}")]
    [InlineData("")]
    public void AnUnreadableFileIsSetAsideBeforeItIsSavedOver(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        Assert.StartsWith("Error parsing data: ", Assert.Single(Host.StepAndTakeErrors()));
        Assert.False(Saver.IsLoaded);

        Place(0);
        Host.Step();
        // The damaged text must be moved aside before the new save takes its name, or it would be
        // lost.
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.True(Saver.HasBuildingWithIdentifier("cube"));
    }

    [Fact]
    public void AUniquePartStandsOnceButCanBeMovedAndBuiltAgain()
    {
        Refit = part => part.TryGetBasicsCondition!.m_UniqueBuild = true;
        Placer.ChangeBuildMode(BuildingPlacer.BuildMode.PLACE);
        LookDownAt(0, 0);
        Assert.True(Placer.Confirm());
        LookDownAt(3, 0);
        Assert.False(Placer.Confirm());

        Placer.ChangeBuildMode(BuildingPlacer.BuildMode.EDIT);
        // Lifts the standing part and sets it down at 3. The part must not count against itself
        // while it is being moved.
        LookDownAt(0, 0);
        Assert.True(Placer.Confirm());
        LookDownAt(3, 0);
        Assert.True(Placer.Confirm());

        Host.Step();
        // Single also shows that the move left no copy behind. Once the part is gone, its kind may
        // be built again.
        Manager.DestroyBuildingPart(Assert.Single(Manager.m_RegisteredBuildingParts));
        Placer.ChangeBuildMode(BuildingPlacer.BuildMode.PLACE);
        LookDownAt(6, 0);
        Assert.True(Placer.Confirm());
    }
}
