namespace Qova.Game;

/// <summary>The MS-NRBF records that the save's writer uses.</summary>
internal enum RecordKind : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClass = 4,
    LibraryClass = 5,
    String = 6,
    Array = 7,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    PrimitiveArray = 15,
    StringArray = 17,
}

/// <summary>How a class declares a member, or an array its elements.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    LibraryClass = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}

internal enum PrimitiveKind : byte
{
    Boolean = 1,
    Int32 = 8,
    DateTime = 13,
}
