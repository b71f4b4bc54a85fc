/*
 * Checks a registry that holds one service per type. Register replaces the current one, Unregister
 * removes a service only if it is still the current one, and Get falls back on a provider when
 * nothing is registered. With neither, Find gives null and Get throws.
 */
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
        // The first store was already replaced, so its leaving must change nothing.
        services.Unregister(first);
        Assert.Same(second, services.Get<Store>());
        services.Unregister(second);
        Assert.Null(services.Find<Store>());
        var missing = Assert.Throws<InvalidOperationException>(() => services.Get<Store>());
        Assert.Contains("Store", missing.Message);
    }

    [Fact]
    public void A_provider_is_asked_only_while_none_is_registered_and_a_registered_one_swaps_it()
    {
        var services = new Services();
        var asked = 0;
        var provided = new Store("provided");
        services.Provide(() =>
        {
            asked++;
            // The provider registers its own result, so the following Find gets it without a
            // second call and the count stays at 1.
            services.Register(provided);
            return provided;
        });
        Assert.Same(provided, services.Get<Store>());
        Assert.Same(provided, services.Find<Store>());
        Assert.Equal(1, asked);

        var swapped = new Store("swapped");
        services.Register(swapped);
        Assert.Same(swapped, services.Get<Store>());
        services.Unregister(swapped);
        Assert.Same(provided, services.Get<Store>());
        // Removing the swapped store does not bring back the earlier one; the slot is empty, so
        // the provider is asked a second time.
        Assert.Equal(2, asked);
    }
}
