namespace Lexivo.Game;

/// <summary>Where the table files are read from.</summary>
public enum eTablePos
{
    AssetBundle,
    Resource,
    Remote,
}

/// <summary>A language of the interface; those without a column in the string table read the Korean one.</summary>
public enum eLanguage
{
    Eng,
    Kor,
    Vnm,
    Chn,
    Jpn,
    Es,
}

/// <summary>The kind of an item, which chooses its equipment slot.</summary>
public enum eItemType
{
    Mark = 1,
    Wing,
    Aura,
    Item,
}
