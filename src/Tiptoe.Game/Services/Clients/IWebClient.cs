namespace Tiptoe.Game.Services;

/// <summary>HTTP requests, bounded in time and size.</summary>
public interface IWebClient
{
    void Get(Uri address, int maxBytes, Action<byte[]> answered, Action<string> failed);
    void PostForm(Uri address, IReadOnlyList<(string Name, string Value)> fields, Action answered, Action<string> failed);
}
