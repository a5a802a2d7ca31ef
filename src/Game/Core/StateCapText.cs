namespace MusterRoad.Game.Core;

/// <summary>How a localised text is capitalised.</summary>
public enum StateCapText
{
    None,

    /// <summary>The first character in upper case, the rest as written.</summary>
    FirstCap,

    /// <summary>The first character in upper case, the rest in lower case.</summary>
    FirstCapOnly,
    AllCap,
    AllLow,
}
