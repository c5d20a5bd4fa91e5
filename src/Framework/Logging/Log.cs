/*
 * Builds lines of text and hands them to a replaceable sink. The marked methods go through Marked,
 * which puts the result of ColoredLogType before the text, while Write, Warning and Error add no
 * marker. Every line that is written passes InternalLog, which checks GameLog.Enabled and the
 * master switch before it calls the sink. The sink and the switches live in one Switches object
 * kept in a Slot, so ResetStatic restores them together.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Haven.Framework.Logging;

/// <summary>
/// Writes developer messages to the engine's log. Only <see cref="Warning"/> and <see cref="Error"/> use its warning
/// and error types; the marked operations write plain lines that differ by their marker.
/// </summary>
public static partial class Log
{
    public static string InfoType => "info";
    /// <summary>
    /// The marker of Warner; Warning writes its text bare.
    /// </summary>
    public static string WarningType => "warning";
    public static string ErroredType => "error";
    public static string ExceptionType => "exception";
    public static string DebugType => "debug";
    public static string CriticalType => "critical";
    public static string AnalyticsType => "analytics";
    public static string MethodType => "method";
    public static string FieldsType => "fields";

    /// <summary>Where the lines go; the engine's log unless replaced.</summary>
    public static Action<LogEntry> logger
    {
        get => Current.Logger;
        // Must not be null, because InternalLog calls it without a check.
        set => Current.Logger = value;
    }

    /// <summary>The master switch.</summary>
    public static bool enable
    {
        get => Current.Enable;
        set => Current.Enable = value;
    }

    /// <summary>
    /// Off by default. It holds back only Analytics and AnalyticsParams; a direct call of Marked
    /// with AnalyticsType still writes.
    /// </summary>
    public static bool enableAnalyticsEvents
    {
        get => Current.EnableAnalyticsEvents;
        set => Current.EnableAnalyticsEvents = value;
    }

    /// <summary>Puts the application's identifier into the markers.</summary>
    public static bool modifyMarkkerInBuild
    {
        get => Current.ModifyMarkerInBuild;
        // Has no effect in an interactive editor, where ColoredLogType returns its coloured form
        // first. Elsewhere, with the identifier game, the marker [info] becomes [game]info.
        set => Current.ModifyMarkerInBuild = value;
    }

    private static Switches Current => Slot.Of<Switches>();

    /// <summary>
    /// Also drops a replaced logger: lines go to GameLog.Write again, with logging on, analytics
    /// off and plain markers.
    /// </summary>
    public static void ResetStatic() => Slot.Set(new Switches());

    public static void Write(string text, object? context = null, LogType logType = LogType.Log) =>
        InternalLog(text, context, logType);

    public static void Warning(string text, object? context = null, LogType logType = LogType.Warning) =>
        InternalLog(text, context, logType);

    public static void Error(string text, object? context = null, LogType logType = LogType.Error) =>
        InternalLog(text, context, logType);

    public static void Info(string text, object? context = null, LogType logType = LogType.Log) =>
        Marked(InfoType, text, Color.Green, context, logType);

    public static void Warner(string text, object? context = null, LogType logType = LogType.Log) =>
        Marked(WarningType, text, Color.Orange, context, logType);

    public static void Errored(string text, object? context = null, LogType logType = LogType.Log) =>
        Marked(ErroredType, text, Color.Red, context, logType);

    /// <summary>
    /// Takes a text, not an exception object, so the caller chooses what to print of a failure.
    /// </summary>
    public static void Exception(string text, object? context = null, LogType logType = LogType.Log) =>
        Marked(ExceptionType, text, Color.Pink, context, logType);

    /// <summary>
    /// The first argument is the context: a string passed there goes along with the entry but does
    /// not appear in the line.
    /// </summary>
    public static void InternalError(object? context = null, LogType logType = LogType.Log) =>
        Marked(CriticalType, "Internal error", Color.DeepSkyBlue, context, logType);

    /// <summary>Writes the name of the caller or, with a greater shift, of a method further up the call stack.</summary>
    /// <remarks>The compiler names the direct caller, whose frame an optimised build may have folded away.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Method(
        int shift = 1,
        object? context = null,
        LogType logType = LogType.Log,
        [CallerMemberName] string caller = ""
    ) =>
        Marked(
            MethodType,
            shift == 1 ? caller : new StackFrame(shift).GetMethod()?.Name,
            Color.Beige,
            context,
            logType
        );

    public static void Analytics(object? text, object? context = null, LogType logType = LogType.Log)
    {
        if (enableAnalyticsEvents)
        {
            Marked(AnalyticsType, text, Color.Yellow, context, logType);
        }
    }

    /// <summary>Writes an event object's type and public fields.</summary>
    public static void AnalyticsParams(object action, object? context = null, LogType logType = LogType.Log)
    {
        // Checked here as well as in InternalLog's own test, so that no fields are read while
        // analytics is off.
        if (enableAnalyticsEvents)
        {
            var type = action.GetType();
            // Public fields only, static ones included, and no properties. A type Win with Level =
            // 3 and Score = 10 gives Event=Win;Value=[Level, 3];[Score, 10].
            var values = string.Join(
                ';',
                type.GetFields().Select(field => $"[{field.Name}, {field.GetValue(action)}]")
            );
            InternalLog(
                $"{ColoredLogType(AnalyticsType, Color.Yellow)} Event={type.Name};Value={values}",
                context,
                logType
            );
        }
    }

    /// <summary>
    /// The flags must join Instance or Static with Public or NonPublic; otherwise no field is found
    /// and only the prefix is written. The object must not be null.
    /// </summary>
    public static void Fields(
        object readableObject,
        object? prefix = null,
        BindingFlags flags = BindingFlags.Public | BindingFlags.Instance,
        object? context = null,
        LogType logType = LogType.Log
    )
    {
        var fields = readableObject
            .GetType()
            .GetFields(flags)
            .Select(field => $"{field.Name}={field.GetValue(readableObject)}");
        // The prefix is joined without a space, and a null one adds nothing: the prefix Hero: with
        // hp = 5 gives Hero:hp=5.
        Marked(FieldsType, prefix + string.Join("; ", fields), Color.Turquoise, context, logType);
    }

    /// <summary>
    /// Uses the short type name, so types of the same name in different namespaces share a marker.
    /// </summary>
    public static void MarkedType(
        Type marker,
        object? text,
        Color color = Color.White,
        object? context = null,
        LogType logType = LogType.Log
    ) => Marked(marker.Name, text, color, context, logType);

    /// <summary>
    /// A null text leaves the marker and one space after it, which is what Colored writes.
    /// </summary>
    public static void Marked(
        string marker,
        object? text,
        Color color = Color.Cyan,
        object? context = null,
        LogType logType = LogType.Log
    ) => InternalLog($"{ColoredLogType(marker, color)} {text}", context, logType);

    /// <summary>Writes the text as a marker of its own.</summary>
    public static void Colored(
        object text,
        Color color = Color.Violet,
        object? context = null,
        LogType logType = LogType.Log
    ) => Marked($"{text}", null, color, context, logType);

    /// <summary>
    /// The text is complete by now, so the work of building it is done even when the line is
    /// dropped.
    /// </summary>
    public static void InternalLog(string text, object? context, LogType logType)
    {
        if (GameLog.Enabled && enable)
        {
            // Called directly, so the sink runs on the caller's thread and an exception from it
            // reaches the caller.
            logger(new LogEntry(logType, text, context));
        }
    }

    private sealed class Switches
    {
        /// <summary>
        /// These initial values are the defaults that ResetStatic returns to.
        /// </summary>
        public Action<LogEntry> Logger = GameLog.Write;
        public bool Enable = true;
        public bool EnableAnalyticsEvents;
        public bool ModifyMarkerInBuild;
    }
}
