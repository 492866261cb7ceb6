namespace Korvid.Services.Monetization;

/// <summary>A service and the outcome of its start-up.</summary>
public sealed class ServiceContainer<T>(T service)
    where T : class, new()
{
    public ServiceContainer()
        : this(new T())
    {
    }

    /// <summary>0 until the start-up has finished, then 1 when it went well and -1 when it failed.</summary>
    public int CorrectlyInit { get; set; }

    public T Service { get; } = service;

    public bool IsCorrectlyInit => CorrectlyInit > 0;
}
