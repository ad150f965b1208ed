namespace Gigloom.Engine;

/// <summary>The outside world, one small interface a service. The host provides what it has.</summary>
public static class Services
{
    static readonly Dictionary<Type, object> Provided = [];

    public static void Provide<T>(T service) where T : class => Provided[typeof(T)] = service;

    /// <summary>The service, or none on a host that lacks it.</summary>
    public static T? Find<T>() where T : class => (T?)Provided.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
