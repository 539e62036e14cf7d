/*
 * Checks downloads, uploads and table parsing against a loopback server that each test instance
 * owns. Serve starts a download, answers its one request, then steps the host until the routine
 * ends and counts the logged errors. Run merely starts a download, and is used alone where no
 * request is expected or where it is to stay unanswered.
 */
using System.Text;

namespace CinderHalt.Tests;

public class WebTests : HostedTest
{
    readonly LoopbackServer server = new();

    string Address => server.Host + "/";

    [Fact]
    public void ATableKeepsQuotedCommasAndLineBreaksInTheirCells()
    {
        Settings.Set(WebLoader.SpreadsheetAddressSetting, Address);
        GoogleTable? table = null;
        // A doubled quote stands for one quote, and commas and line breaks inside quotes belong to
        // the cell. The last row is one cell short on purpose.
        var csv = "\"name\",\"cost\"\r\n\"axe, \"\"iron\"\"\nnew\",\"1,500.5\"\r\n\"saw\"\r\n";

        var request = Serve(
            WebLoader.LoadGoogleTable("doc", "items", t => table = t),
            200,
            Encoding.UTF8.GetBytes(csv)
        );

        Assert.StartsWith("GET /doc/gviz/tq?tqx=out:csv&sheet=items ", request);
        // The header counts as row 0, so GetRow(1) is the first row of data. A cell missing from a
        // short row reads as null.
        Assert.Equal(3, table!.rows.Count);
        Assert.Equal("axe, \"iron\"\nnew", table.GetRow(1).GetCell("name"));
        Assert.Equal(1500.5f, GoogleTableParser.ParseFloat(table.GetRow(1).GetCell("cost")!));
        Assert.Null(table.GetRow(2).GetCell("cost"));
    }

    [Fact]
    public void AFailedDownloadIsLoggedAndDeliversNothing()
    {
        Settings.Set(WebLoader.SpreadsheetAddressSetting, Address);

        // The callback would log a second error if it ran, so a count of exactly one also proves
        // that nothing was delivered.
        Serve(WebLoader.LoadGoogleTable("doc", "items", _ => Log.Error("delivered")), 404, [], expectedErrors: 1);
    }

    [Fact]
    public void ACachedPictureNeedsNoSecondRequest()
    {
        List<int> widths = [];
        var picture = Texture.Paint(3, 2, (_, _) => Color.Red).EncodePng();

        Serve(WebLoader.LoadTexture2D(Address, texture => widths.Add(texture.Width)), 200, picture);
        // Nobody answers here and no frame is stepped, so the sprite must come at once from the
        // picture cached under the same address.
        Run(WebLoader.LoadSprite(Address, sprite => widths.Add(sprite.Texture.Width)));

        Assert.Equal([3, 3], widths);
    }

    [Fact]
    public void APackIsCachedOnlyWhenThatIsAskedFor()
    {
        List<byte> firstBytes = [];

        // The first pack is not stored, so the second call has to ask the server and gets 2. That
        // one is cached and serves the third call.
        Serve(WebLoader.LoadAssetPack(Address, Take, createCash: false), 200, [1]);
        Serve(WebLoader.LoadAssetPack(Address, Take), 200, [2]);
        Run(WebLoader.LoadAssetPack(Address, Take));

        Assert.Equal([1, 2, 2], firstBytes);

        void Take(AssetPack pack) => firstBytes.Add(pack.Bytes[0]);
    }

    [Fact]
    public void AnUploadCarriesTheFieldsOfItsValue()
    {
        using var request = WebRequestTools.SetPatchRequest(Address, new SerializableVector3 { y = 2 });

        Assert.Equal(HttpMethod.Patch, request.Message.Method);
        Assert.Equal("""{"x":0,"y":2,"z":0}""", new StreamReader(request.Message.Content!.ReadAsStream()).ReadToEnd());
    }

    [Fact]
    public void CellsThatDoNotParseReadAsZero()
    {
        // Parts are split at semicolons, brackets mean a negative number, a comma is dropped as a
        // grouping mark (1,5 gives 15) and a fourth part is ignored.
        Assert.Equal(new(1, -2, 15), GoogleTableParser.ParseVector3("1;(2);1,5;9"));
        Assert.Equal((Vector3.Zero, 0), (GoogleTableParser.ParseVector3("1;2"), GoogleTableParser.ParseInt("1.5")));
        Assert.Equal([true, true, false], new[] { "TRUE", "Истина", "yes" }.Select(GoogleTableParser.ParseBool));
    }

    [Fact]
    public void StoppingTheRoutineReleasesItsRequest()
    {
        Mavrel.WebRequest? request = null;

        Run(WebLoader.LoadText(Address, _ => Log.Error("delivered"), made => request = made)).Stop();
        Host.Step();

        // The stopped request fails in its own time, so this polls for up to 30 seconds instead of
        // counting frames.
        Assert.True(SpinWait.SpinUntil(request!.HasError, TimeSpan.FromSeconds(30)));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    static Routine Run(IEnumerator<Wait> download) => Scene.Add("Runner", new RoutineRunner()).Run(download);

    /// <summary>Runs a download to its end, answering its one request.</summary>
    /// <returns>The request line.</returns>
    string Serve(IEnumerator<Wait> download, int status, byte[] body, int expectedErrors = 0)
    {
        var routine = Run(download);
        // No frame is stepped before this, so the request has to leave as soon as the routine
        // starts.
        var requestLine = server.Answer(status, body);

        List<string> errors = [];
        while (routine.IsRunning)
            errors.AddRange(Host.StepAndTakeErrors());
        Assert.Equal(expectedErrors, errors.Count);
        return requestLine;
    }
}
