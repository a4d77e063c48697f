using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Server.Problems;

/// <summary>Reads a request's body as one JSON object of a known shape, nothing more and nothing less.</summary>
public static class JsonBody
{
    /// <summary>The largest body any request may have.</summary>
    public const int Largest = 4096;

    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.Strict,
    };

    /// <summary>Reads the body, at most <see cref="Largest"/> bytes; no body but a problem when it is too large or cut off.</summary>
    public static async Task<(byte[]? Body, IResult? Problem)> ReadAsync(HttpRequest request)
    {
        try
        {
            using var buffer = new MemoryStream();
            var chunk = new byte[1024];
            int read;
            while ((read = await request.Body.ReadAsync(chunk)) > 0)
            {
                if (buffer.Length + read > Largest)
                {
                    return (null, TooLarge());
                }

                buffer.Write(chunk, 0, read);
            }

            return (buffer.ToArray(), null);
        }
        catch (BadHttpRequestException e)
        {
            return (null, Problem.Of(e.StatusCode, "Bad request", "The body could not be read."));
        }
    }

    /// <summary>The body as a <typeparamref name="T"/>; default with <paramref name="problem"/> set when it is not one.</summary>
    public static T? Parse<T>(byte[] body, out IResult? problem)
        where T : class
    {
        problem = null;
        try
        {
            if (JsonSerializer.Deserialize<T>(body, Options) is { } value)
            {
                return value;
            }
        }
        catch (JsonException e)
        {
            problem = Problem.BadRequest("The body is not the JSON this address takes: " + Problem.Printable(e.Message));
            return null;
        }

        problem = Problem.BadRequest("The body is not the JSON this address takes.");
        return null;
    }

    private static IResult TooLarge() =>
        Problem.Of(StatusCodes.Status413PayloadTooLarge, "Body too large", $"A request's body has at most {Largest} bytes.");
}
