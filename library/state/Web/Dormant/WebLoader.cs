/*
 * Builds routines that fetch a picture, an asset pack, text or a table over HTTP and hand the
 * result to a callback. The loaders end in Download, which sends the request and waits, or in
 * Deliver when LayeredSaves already holds the address. Both are iterators, so nothing is sent or
 * delivered until something such as RoutineRunner steps the routine. The cache lookup, though,
 * happens at once, in the call to the loader.
 */
namespace Mavrel;

/// <summary>Download routines. A failure is logged and delivers nothing; the cache is the save store, by address.</summary>
public static class WebLoader
{
    /// <summary>The name of the setting that holds the spreadsheet service's address, up to the document id.</summary>
    public const string SpreadsheetAddressSetting = "spreadsheetAddress";

    public static IEnumerator<Wait> LoadTexture2D(string url, Action<Texture> getTextureEvent, bool createCash = true)
    {
        if (createCash && LayeredSaves.GetTexture(url) is { } cached)
            return Deliver(() => getTextureEvent(cached));
        return Download(
            url,
            request =>
            {
                // Bytes that do not decode are neither delivered nor stored, so a later call
                // downloads them again.
                if (Texture.Decode(request.Data) is not { } texture)
                {
                    Log.Error($"{url} is not a picture.");
                    return;
                }
                // The callback comes before the store here, so an exception in it leaves the
                // picture uncached; LoadAssetPack stores first.
                getTextureEvent(texture);
                if (createCash)
                    LayeredSaves.SetTexture(url, texture);
            }
        );
    }

    /// <summary>
    /// The cache holds the texture and not the sprite, so this shares its entries with
    /// LoadTexture2D.
    /// </summary>
    public static IEnumerator<Wait> LoadSprite(string url, Action<Sprite> getSpriteEvent, bool createCash = true) =>
        LoadTexture2D(url, texture => getSpriteEvent(new(texture, pivot: Vector2.Zero)), createCash);

    /// <param name="progress">Never called.</param>
    public static IEnumerator<Wait> LoadAssetPack(
        string url,
        Action<AssetPack> getBundleEvent,
        Action<float>? progress = null,
        bool createCash = true
    )
    {
        if (createCash && LayeredSaves.GetBytes(url) is { } cached)
            return Deliver(() => getBundleEvent(new(url, cached)));
        return Download(
            url,
            request =>
            {
                if (createCash)
                    LayeredSaves.SetBytes(request.Data, url);
                getBundleEvent(new(url, request.Data));
            }
        );
    }

    /// <param name="onCreateRequest">May add headers and the like before the request is sent.</param>
    public static IEnumerator<Wait> LoadText(
        string url,
        Action<string> getTextEvent,
        Action<WebRequest>? onCreateRequest = null
    ) => Download(url, request => getTextEvent(request.Text), onCreateRequest);

    public static IEnumerator<Wait> LoadGoogleTable(string sheetId, string gid, Action<GoogleTable> getTableEvent) =>
        LoadText(
            $"{Settings.Get(SpreadsheetAddressSetting)}{sheetId}/gviz/tq?tqx=out:csv&sheet={gid}",
            text => getTableEvent(new(text))
        );

    /// <summary>
    /// Wraps a cached result in a routine, so that the callback runs when the routine is stepped,
    /// as it does after a download.
    /// </summary>
    static IEnumerator<Wait> Deliver(Action deliver)
    {
        deliver();
        yield break;
    }

    static IEnumerator<Wait> Download(string url, Action<WebRequest> onSuccess, Action<WebRequest>? prepare = null)
    {
        // Disposal at the end of the routine cancels the request, so it is usable only until
        // onSuccess returns.
        using var request = new WebRequest(url);
        prepare?.Invoke(request);
        // Send turns HTTP failures and timeouts into Error instead of throwing, so the outcome has
        // to be read from there after the wait.
        yield return Wait.For(request.Send());
        if (request.Error is { } error)
            Log.Error(error);
        else
            onSuccess(request);
    }
}
