namespace Haven.Framework.SaveFiles.Nrbf;

/// <summary>The first byte of a record.</summary>
internal enum RecordCode : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClass = 4,
    Class = 5,
    String = 6,
    Array = 7,
    BoxedPrimitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    PrimitiveArray = 15,
    ObjectArray = 16,
    StringArray = 17,
}

/// <summary>How a member or an array's element is declared.</summary>
internal enum DeclaredCode : byte
{
    Primitive,
    String,
    Object,
    SystemClass,
    Class,
    ObjectArray,
    StringArray,
    PrimitiveArray,
}
