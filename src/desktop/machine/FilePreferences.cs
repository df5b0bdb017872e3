using System.Buffers;
using System.Text.Json;

namespace Ravelline.Desktop;

/// <summary>
/// The save, as one flat JSON object. A flush takes a snapshot and a thread of its own writes it whole, keeping the file before
/// as the last good copy. Disposing it writes what is left and waits for that. When the save cannot be kept, the game is told
/// once, with the folder's name.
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
    private bool hasFailed;

    public FilePreferences(HomeFolder home, ILog log)
    {
        (this.home, this.log) = (home, log);
        IsSaving = home.IsWritable;
        if (!Load(FileName) && Load(LastGoodName))
            log.Write("The last good copy of the save was loaded.");
        LoadDraft();
        if (!IsSaving)
        {
            NoteUnsaved();
            return;
        }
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

    /// <summary>
    /// The draft of a save is left behind when it could not take the save's name, say because a folder had that name, or when
    /// the game was killed just before. It is the last word when it is whole and newer than both copies.
    /// </summary>
    private void LoadDraft()
    {
        var draft = new FileInfo(Disk.DraftOf(home.PathOf(FileName)));
        if (!draft.Exists || new[] { FileName, LastGoodName }.Any(name =>
            new FileInfo(home.PathOf(name)) is { Exists: true } copy && copy.LastWriteTimeUtc >= draft.LastWriteTimeUtc))
        {
            return;
        }
        var loaded = Values.ToList();
        Values.Clear();
        if (Load(draft.Name, isSetAside: false))
        {
            log.Write($"{draft.Name}, the save that was not put in place last time, was loaded.");
            return;
        }
        foreach (var (key, value) in loaded)
            Values[key] = value;
    }

    /// <param name="isSetAside">Whether a file that cannot be read is moved out of the way, and kept.</param>
    private bool Load(string name, bool isSetAside = true)
    {
        var path = home.PathOf(name);
        if (!File.Exists(path))
            return false;
        try
        {
            // Read as bytes: reading it as text would paper over garbled ones. A link is not read.
            using var file = Disk.OpenToRead(path) ?? throw new FileNotFoundException(null, path);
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
            IsSaving = IsSaving && (!isSetAside || SetAside(path));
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
            NoteUnsaved();
            return false;
        }
    }

    /// <summary>Once in a launch: a save that fails again and again is still one thing to tell the player.</summary>
    private void NoteUnsaved()
    {
        if (hasFailed)
            return;
        hasFailed = true;
        Unsaved = home.Path;
    }
}
