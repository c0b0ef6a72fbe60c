namespace Gravelight.Framework;

/// <summary>Describes a <see cref="GravityWell"/>; its pull is gravity times power.</summary>
public sealed class GravityWellConfig
{
    /// <summary>World units; null leaves the well where it is.</summary>
    public float? _x = 0, _y = 0;

    public float _power, _gravity = 50;

    /// <summary>Pixels. Within this distance the pull grows no further.</summary>
    public float _epsilon = 100;

    /// <summary>The clock whose time drives the pull; "Game" when none is named.</summary>
    public string? _clockName;

    /// <summary>Pulls after all updates, also in the pause.</summary>
    public bool requiresLateUpdate;
}
