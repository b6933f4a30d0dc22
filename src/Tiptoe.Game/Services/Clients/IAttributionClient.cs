namespace Tiptoe.Game.Services;

/// <summary>The service that ties ad revenue to the campaign that brought an install.</summary>
public interface IAttributionClient
{
    string Id { get; }

    void LogAdRevenue(AdRevenue revenue);
}
