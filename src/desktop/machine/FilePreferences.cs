using System.Buffers;
using System.Text.Json;

namespace Ravelline.Desktop;

/// <summary>
/// The save, as one flat JSON object. A flush takes a snapshot and a thread of its own writes it whole, keeping the file before
/// as the last good copy. Disposing it writes what is left and waits for that.
/// </summary>
public sealed class FilePreferences : MemoryPreferences, IDisposable
{
    public const string FileName = "prefs.json";
    public const string LastGoodName = "prefs.last-good.json";

    private readonly HomeFolder home;
    private readonly ILog log;
    private readonly Thread? writer;
    private readonly object gate = new();
    private List<KeyValuePair<string, object>> waiting = [];
    private bool isDue;
    private bool isClosing;

    public FilePreferences(HomeFolder home, ILog log)
    {
        (this.home, this.log) = (home, log);
        IsSaving = home.IsWritable;
        if (!Load(FileName) && Load(LastGoodName))
            log.Write("The last good copy of the save was loaded.");
        if (!IsSaving)
            return;
        writer = new Thread(WriteWhenDue) { IsBackground = true, Name = "Save" };
        writer.Start();
    }

    /// <summary>False when the folder cannot be written, or when saving would write over a file that could not be read.</summary>
    public bool IsSaving { get; private set; }

    public override void Flush()
    {
        lock (gate)
        {
            waiting.Clear();
            waiting.AddRange(Values);
            isDue = true;
            Monitor.Pulse(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Flush();
            isClosing = true;
        }
        writer?.Join();
    }

    private bool Load(string name)
    {
        var path = home.PathOf(name);
        if (!File.Exists(path))
            return false;
        try
        {
            // Read as bytes: reading it as text would paper over garbled ones.
            using var file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Accepted(entry.Value) is { } value)
                    Values[entry.Name] = value;
                else
                    log.Write($"{name}: {entry.Name} holds {entry.Value.GetRawText()}, and is read as if it were not there.");
            }
            return true;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or FormatException || Disk.Refused(fault))
        {
            Values.Clear();
            log.Write($"{name} cannot be read: {fault.Message}");
            IsSaving = IsSaving && SetAside(path);
            return false;
        }
    }

    /// <summary>
    /// A text, or a whole number that an int holds. Anything else was written by hand, and costs only its own entry: the game
    /// reads it as missing, which is a fresh save's value, and the rest of the save stands.
    /// </summary>
    private static object? Accepted(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => null,
    };

    private bool SetAside(string path)
    {
        try
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => home.PathOf($"prefs.unreadable-{number}.json"));
            File.Move(path, names.First(name => !Path.Exists(name)));
            return true;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return false;
        }
    }

    private void WriteWhenDue()
    {
        List<KeyValuePair<string, object>> taken = [];
        ArrayBufferWriter<byte> content = new(), written = new();
        using var json = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true });
        for (var isLast = false; !isLast;)
        {
            lock (gate)
            {
                while (!isDue)
                    Monitor.Wait(gate);
                (taken, waiting, isDue, isLast) = (waiting, taken, false, isClosing);
            }
            content.ResetWrittenCount();
            json.Reset(content);
            Serialise(taken, json);

            // The game flushes far more often than anything changes.
            if (!content.WrittenSpan.SequenceEqual(written.WrittenSpan) && TryWrite(content.WrittenSpan))
                (content, written) = (written, content);
        }
    }

    private static void Serialise(List<KeyValuePair<string, object>> values, Utf8JsonWriter json)
    {
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
        json.Flush();
    }

    private bool TryWrite(ReadOnlySpan<byte> content)
    {
        try
        {
            Disk.Write(home.PathOf(FileName), content, keepOldAs: home.PathOf(LastGoodName));
            return true;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            log.Write($"The game could not be saved, and will try again: {fault.Message}");
            return false;
        }
    }
}
