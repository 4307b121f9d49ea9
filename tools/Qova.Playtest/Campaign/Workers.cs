using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Threading.Channels;

namespace Qova.Playtest;

/// <summary>
/// Copies of this program that play jobs, since a process holds one stage at a time. A worker reads a job as a line of JSON, and
/// answers with a line for each battle and then an empty one.
/// </summary>
public sealed class Workers : IDisposable
{
    private const string CommandName = "campaign-worker";

    private readonly List<Process> _all = [];
    private readonly Channel<Process> _idle = Channel.CreateUnbounded<Process>();
    private int _jobs, _jobsDone, _battles;

    public Workers(int count, string tables)
    {
        for (int i = 0; i < count; i++)
        {
            string program = Path.Combine(AppContext.BaseDirectory, typeof(Workers).Assembly.GetName().Name!);
            _all.Add(Process.Start(new ProcessStartInfo(program, [CommandName, "--tables", tables])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!);
            _idle.Writer.TryWrite(_all[^1]);
        }
    }

    public string Progress => $"{_battles} battles played, {_jobsDone} of {_jobs} jobs done";

    public static Command Command()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => Serve());
        return command;
    }

    /// <summary>What each job yielded, in the jobs' order.</summary>
    public Task<List<T>[]> Play<T>(IEnumerable<Job> jobs) => Task.WhenAll(jobs.Select(Play<T>));

    public void Dispose()
    {
        foreach (var worker in _all)
        {
            worker.Kill();
            worker.Dispose();
        }
    }

    private static void Serve()
    {
        while (Console.ReadLine() is { } line)
        {
            foreach (var result in JsonSerializer.Deserialize<Job>(line)!.Play())
                Console.WriteLine(JsonSerializer.Serialize(result, result.GetType()));
            Console.WriteLine();
        }
    }

    private async Task<List<T>> Play<T>(Job job)
    {
        Interlocked.Increment(ref _jobs);
        var worker = await _idle.Reader.ReadAsync();
        await worker.StandardInput.WriteLineAsync(JsonSerializer.Serialize(job));
        List<T> results = [];
        while (await worker.StandardOutput.ReadLineAsync() is var line and not "")
        {
            if (line == null)
            {
                // Jobs that still wait for a worker fail too.
                var failure = new IOException($"A worker failed in {job}.");
                _idle.Writer.TryComplete(failure);
                throw failure;
            }
            results.Add(JsonSerializer.Deserialize<T>(line)!);
            Interlocked.Increment(ref _battles);
        }
        Interlocked.Increment(ref _jobsDone);
        _idle.Writer.TryWrite(worker);
        return results;
    }
}
