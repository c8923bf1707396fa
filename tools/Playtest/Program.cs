using System.Text;

namespace Tidewhisker.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        // The game runs in this process as it does in its own, and its C heap is kept as small.
        Tidewhisker.Desktop.NativeHeap.KeepSmall();
        Console.OutputEncoding = new UTF8Encoding(false);
        var commands = Registry.Of<CommandAttribute, Func<Arguments, int>>();
        try
        {
            if (args.Length > 0 && commands.TryGetValue(args[0], out var command))
                return command.Run(new Arguments(args[1..]));

            throw new PlaytestException(
                "usage: ./playtest COMMAND [--data DIR] [--clock ISO] [--zone NAME] [--seed N] [--debug]"
                + " [--window WxH]\n"
                + string.Join('\n', commands.Values.Select(each => $"  {each.Usage}")));
        }
        catch (Exception exception) when (exception is PlaytestException or InvalidDataException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch
        {
            // A fault of the tool's own. Caught, the games and servers that it started are stopped on the way out,
            // which an exception that nothing catches would leave running; then it is thrown on, whole.
            throw;
        }
    }
}
