/*
 * Serialises a value into the body of a POST, PUT or PATCH request through the shared Upload; the
 * caller then sends the request, checks HasError once Send has completed, and disposes it.
 */
using System.Text.Json;

namespace Mavrel;

/// <summary>Builds unsent requests that upload a value as JSON.</summary>
public static class WebRequestTools
{
    /// <summary>
    /// The serializer skips public fields by default, so without this option they would be missing
    /// from the body.
    /// </summary>
    static readonly JsonSerializerOptions jsonOptions = new() { IncludeFields = true };

    public static bool HasError(this WebRequest request) => request.Error is not null;

    public static WebRequest SetPostRequest<T>(string url, T sendData) => Upload(HttpMethod.Post, url, sendData);

    public static WebRequest SetPutRequest<T>(string url, T sendData) => Upload(HttpMethod.Put, url, sendData);

    public static WebRequest SetPatchRequest<T>(string url, T sendData) => Upload(HttpMethod.Patch, url, sendData);

    static WebRequest Upload<T>(HttpMethod method, string url, T sendData)
    {
        var body = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(sendData, jsonOptions));
        body.Headers.ContentType = new("application/json");
        // The constructor has already made a GET message for the address; the nested initializer
        // changes that message and does not replace it.
        return new(url) { Message = { Method = method, Content = body } };
    }
}
