namespace Haven.Game.App.Tables;

/// <summary>Something whose worth can weigh its chance in a table.</summary>
internal interface IValuable
{
    int Value { get; }
}
