namespace Gravelight.Data;

/// <summary>Behaviours that an enemy switches on at spawn.</summary>
public enum EnemySkillType
{
    HP_x_Level,
    Fixed_Direction,
    Self_Destruct,
    Medusa,
    Reserved4,
    Reserved5,
    Reserved6,
    Reserved7,
    Reserved8,
    Reserved9,
    Reserved10,
    Reserved11,
    Reserved12,
    Reserved13,
}
