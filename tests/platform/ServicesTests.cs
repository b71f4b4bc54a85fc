using Trundel.Platform.Core;

namespace Trundel.Tests.Platform;

public sealed class ServicesTests
{
    private sealed class Store(string name)
    {
        public string Name { get; } = name;
    }

    [Fact]
    public void A_leaving_service_never_takes_away_the_one_that_replaced_it()
    {
        var services = new Services();
        var first = new Store("first");
        var second = new Store("second");
        services.Register(first);
        services.Register(second);
        services.Unregister(first);
        Assert.Same(second, services.Get<Store>());
        services.Unregister(second);
        Assert.Null(services.Find<Store>());
        var missing = Assert.Throws<InvalidOperationException>(() => services.Get<Store>());
        Assert.Contains("Store", missing.Message);
    }
}
