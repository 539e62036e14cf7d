/*
 * Writes JSON into a data file, registers it under an asset folder and checks how the entries
 * become typed objects. An entry's key joins the folder to form its path, "kind" picks a derived
 * type, and names in the text turn into references between assets. Faulty entries must raise an
 * AssetException that says where the fault lies.
 */
namespace CinderHalt.Tests;

public sealed class AssetTests : IDisposable
{
    readonly HeadlessHost host = new();

    public interface IFlavour;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AssetsReferToOneAnotherByNameEvenInACircle()
    {
        Load(
            """
            {
              "Egg": { "next": "Hen", "tint": "FF000080", "offset": [1, 2, 3], "flavours": [{ "kind": "Salty", "grams": 2 }] },
              "Hen": { "kind": "Bird", "next": "Egg", "ease": "OutBack" }
            }
            """
        );
        var egg = Assets.Get<Thing>("Configs/Things/Egg");
        // Going from Egg to Hen and back must reach the same instance, not a second copy.
        Assert.Same(egg, egg.next!.next);
        Assert.Equal(Ease.OutBack, Assert.Single(Assets.All<Bird>("Configs")).ease);
        // The last two hex digits are the alpha: 80 is 128 of 255.
        Assert.Equal((Color.Hex(0xFF0000, 128 / 255f), new Vector3(1, 2, 3)), (egg.tint, egg.offset));
        Assert.Equal(2, Assert.IsType<Salty>(Assert.Single(egg.flavours)).grams);
        Assert.Null(Assets.Find<Bird>("Egg"));
    }

    [Theory]
    [InlineData("""{ "next": "Fox" }""", "Fox")]
    [InlineData("""{ "nxet": "Egg" }""", "nxet")]
    [InlineData("""{ "tint": "red" }""", "tint")]
    [InlineData("""{ "offset": [1] }""", "offset")]
    [InlineData("""{ "kind": "Fish" }""", "Fish")]
    [InlineData("""{ "flavours": [{ "grams": 2 }] }""", "kind")]
    [InlineData("7", "object")]
    public void AMalformedAssetNamesItsFileAndKey(string json, string culprit)
    {
        // Loading and reading are both inside, so the test holds whether the fault is found on
        // registering the file or on first use.
        var error = Assert.Throws<AssetException>(() =>
        {
            // With two dollar signs only the doubled braces insert a value; the single ones are
            // plain JSON.
            Load($$"""{ "Egg": {{json}} }""");
            Assets.All<Thing>();
        });
        Assert.Contains("things.json, \"Egg\"", error.Message);
        Assert.Contains(culprit, error.Message);
    }

    void Load(string json)
    {
        var file = DataFolder.PathOf("things.json");
        File.WriteAllText(file, json);
        Assets.AddFile<Thing>("Configs/Things", file);
    }

    /// <summary>
    /// Field names are the JSON keys. A key left out keeps the field's initial value, such as the
    /// empty list.
    /// </summary>
    public class Thing : Asset
    {
        public Thing? next;
        public Color tint;
        public Vector3 offset;
        public List<IFlavour> flavours = [];
    }

    public sealed class Bird : Thing
    {
        public Ease ease;
    }

    public sealed class Salty : IFlavour
    {
        public int grams;
    }
}
