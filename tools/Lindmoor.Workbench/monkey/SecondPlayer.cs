using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Lindmoor.Workbench;

/// <summary>
/// A second player's game beside the monkey's: the same client, with a data folder and an account of its own, played at
/// random with moves of its own on the same server and clock, on a farm of the kind that his seed gives. A client's state is static, so it runs in a
/// <see cref="ClientContext"/> of its own. The two take turns to move, and while one moves, the other's game runs on
/// without input, so that both live through all the time that passes on the server.
/// </summary>
internal sealed class SecondPlayer : IDisposable
{
    private readonly ClientContext context = new("second player");
    private readonly Seat seat;

    public SecondPlayer(Game first, int seed)
    {
        var clock = first.Host.SteppedClock;
        var inside = context.Make(
            typeof(Inside),
            first.Server,
            clock.Start,
            clock.Ticks,
            seed,
            (Action)first.Follow,
            (Action<float>)first.Follow
        );
        seat = Seat.Of(inside.GetType().GetProperty(nameof(Inside.Seat))!.GetValue(inside)!);
        first.Stepped += _ => Follow();
        first.Passed += frame => Across(() => seat.FollowFor(frame));
    }

    /// <summary>The seed of his moves.</summary>
    public int Seed => Across(seat.Seed);

    /// <summary>His farm's id, once he has started.</summary>
    public int Id { get; private set; }

    /// <inheritdoc cref="Monkey.StartBeside"/>
    public void StartBeside(int friend, long guild) => Id = Across(() => seat.StartBeside(friend, guild));

    public void Move() => Across(seat.Move);

    public void Check() => Across(seat.Check);

    /// <inheritdoc cref="Game.Follow"/>
    public void Follow() => Across(seat.Follow);

    /// <summary>His moves since his game was last found sound, and the requests that they led to.</summary>
    public IEnumerable<string> Trail => Across(seat.Trail);

    /// <summary>One line on how far he has played.</summary>
    public string Summary => Across(seat.Summary);

    /// <inheritdoc cref="Reach.AddTo"/>
    public void AddReachTo(string path) => Across(() => seat.AddReachTo(path));

    public void Dispose() => Across(seat.Dispose);

    private T Across<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception failure) when (AssemblyLoadContext.GetLoadContext(failure.GetType().Assembly) == context)
        {
            throw new PlayException(
                $"In the second player's game: {(failure.GetType().Name == nameof(PlayException) ? failure.Message : failure)}"
            );
        }
    }

    private void Across(Action call) =>
        Across(() =>
        {
            call();
            return true;
        });

    /// <summary>What the first player's side may ask of the second one's: delegates, whose types both contexts share.</summary>
    private sealed record Seat(
        Func<int> Seed,
        Func<int, long, int> StartBeside,
        Action Move,
        Action Check,
        Action Follow,
        Action<float> FollowFor,
        Func<IEnumerable<string>> Trail,
        Func<string> Summary,
        Action<string> AddReachTo,
        Action Dispose
    )
    {
        /// <summary>The same delegates, from the copy of a seat made in another context.</summary>
        public static Seat Of(object copy)
        {
            T Get<T>(string name) => (T)copy.GetType().GetProperty(name)!.GetValue(copy)!;
            return new(
                Get<Func<int>>(nameof(Seed)),
                Get<Func<int, long, int>>(nameof(StartBeside)),
                Get<Action>(nameof(Move)),
                Get<Action>(nameof(Check)),
                Get<Action>(nameof(Follow)),
                Get<Action<float>>(nameof(FollowFor)),
                Get<Func<IEnumerable<string>>>(nameof(Trail)),
                Get<Func<string>>(nameof(Summary)),
                Get<Action<string>>(nameof(AddReachTo)),
                Get<Action>(nameof(Dispose))
            );
        }
    }

    /// <summary>The second player's game, made in his context on the first player's server and ticks.</summary>
    private sealed class Inside
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lindmoor-second-");
        private readonly Game game;
        private readonly Monkey monkey;

        public Inside(
            GameServer server,
            DateTimeOffset start,
            StrongBox<long> ticks,
            int seed,
            Action followFirst,
            Action<float> followFirstFor
        )
        {
            game = new Game(folder.FullName, new SteppedClock(start, ticks), server, seed: seed)
            {
                ShowsPromotions = true,
            };
            game.Stepped += _ => followFirst();
            game.Passed += followFirstFor;
            monkey = new Monkey(game, seed);
            Seat = new(
                () => seed,
                monkey.StartBeside,
                monkey.Move,
                monkey.Check,
                game.Follow,
                game.Follow,
                () => [.. monkey.Trail],
                Describe,
                path => monkey.Reach.AddTo(path),
                Leave
            );
        }

        public Seat Seat { get; }

        private string Describe()
        {
            var sent = game.Line.Sent;
            var refused = monkey.Reach.Refused.Select(refusal =>
                $"\nHis game said no in its own words: {refusal.Key} ({refusal.Value} times)"
            );
            return $"The second player, seed {Seat.Seed()}, on {monkey.Beside}, played {game.FramesPlayed} frames, {sent.Count} requests of {sent.DistinctBy(request => request.Action).Count()} kinds, ending at level {game.Farm.Level}.{string.Concat(refused)}";
        }

        private void Leave()
        {
            game.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
