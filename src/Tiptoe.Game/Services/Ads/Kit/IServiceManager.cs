namespace Tiptoe.Game.Services;

/// <summary>A registry of services by kind.</summary>
public interface IServiceManager
{
    void RegisterService(ServiceType type, object? service);
    void UnregisterService(ServiceType type, object? service);
}
