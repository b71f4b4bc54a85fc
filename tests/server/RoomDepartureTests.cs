/*
 * Holds back the server's PlayerLeft and MatchAborted pushes until the same two players have met
 * again in a new room. The test wraps the server's IRoomOutput in HeldDepartures, lets the guest
 * leave, has both search again, then releases the held pushes and checks that the host hears
 * nothing of them. The test and the server's output share the held list, so it is read and changed
 * under a lock.
 */
using Microsoft.Extensions.DependencyInjection;
using Trundel.Protocol;
using Trundel.Server.Rooms;

namespace Trundel.Tests.Server;

/// <summary>
/// A departure heard late: the two players have met again at once, on the same sides, in a new
/// room, when the news that one left the first room comes. It is no news of the new room.
/// </summary>
public sealed class RoomDepartureTests
{
    [Fact]
    public async Task A_late_departure_from_the_last_room_leaves_the_rematch_with_the_same_rival_alone()
    {
        var held = new HeldDepartures();
        await using var server = await RoomServer.Start(services: services =>
        {
            services.AddSingleton<RoomOutput>();
            // RoomOutput is registered under its own type so that the wrapper can be given the
            // real output; asking for IRoomOutput here would lead back to this same factory.
            services.AddSingleton<IRoomOutput>(provider => held.Around(provider.GetRequiredService<RoomOutput>()));
        });
        var (host, guest) = RoomMatch.Meet(server, cup: 4);
        using (host)
        using (guest)
        {
            held.IsHolding = true;
            guest.Play(rooms => rooms.LeaveRoom());
            guest.Barrier();
            // The abort and the departure are both held by now, so neither has gone out when the
            // host searches again.
            Assert.Equal(2, held.Count);
            Assert.Equal(Side.Host, host.Search(4).YourSide);
            Assert.Equal(Side.Guest, guest.Search(4).YourSide);
            // Meet already brought one "PlayerJoined Guest", so the arrival in the new room is the
            // second.
            host.Pump(() => host.Heard.Count(h => h == "PlayerJoined Guest") == 2, "the guest's second arrival");
            var heard = host.Heard.Count;

            held.Release();
            host.Barrier();

            Assert.Empty(host.Heard.Skip(heard));
            Assert.Equal(2, host.Rooms.Room!.Players.Count);
            guest.Play(rooms => rooms.LeaveRoom());
            host.Pump(() => host.Heard.Skip(heard).Contains("PlayerLeft Guest"), "the guest leaving the new room");
            // A departure from the new room itself still gets through, so the silence checked
            // above is not a host that has stopped hearing.
            Assert.Equal(["MatchAborted", "PlayerLeft Guest"], host.Heard.Skip(heard));
        }
    }

    /// <summary>The rooms' output with the departures and aborts it is given held back, while told to, until released.</summary>
    private sealed class HeldDepartures
    {
        private readonly List<(RoomMember To, string Name, object?[] Arguments)> held = [];
        private IRoomOutput? output;

        public bool IsHolding { get; set; }

        public int Count
        {
            get
            {
                lock (held) return held.Count;
            }
        }

        public IRoomOutput Around(IRoomOutput inner) => new Output(this, output = inner);

        public void Release()
        {
            lock (held)
            {
                IsHolding = false;
                // These go to the inner output in the order they came, so they do not pass through
                // the holding check again.
                foreach (var (to, name, arguments) in held) output!.Send(to, name, arguments);
                held.Clear();
            }
        }

        private sealed class Output(HeldDepartures owner, IRoomOutput inner) : IRoomOutput
        {
            public void Send(RoomMember to, string name, params object?[] arguments)
            {
                lock (owner.held)
                {
                    // The "or" joins the two names inside the pattern, so either is held only
                    // while IsHolding is true. Other pushes go straight on.
                    if (owner.IsHolding && name is RoomPushNames.PlayerLeft or RoomPushNames.MatchAborted)
                    {
                        owner.held.Add((to, name, arguments));
                        return;
                    }
                }
                inner.Send(to, name, arguments);
            }

            public void Record(int cup, string hostAccount, string? guestAccount, FinalScore score) => inner.Record(cup, hostAccount, guestAccount, score);
        }
    }
}
