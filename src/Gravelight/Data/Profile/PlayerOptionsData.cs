namespace Gravelight.Data;

/// <summary>The whole player profile: progress, statistics, choices and options.</summary>
/// <remarks>The property names are the save file's keys (see <see cref="DefaultSaveData"/>): never rename one.</remarks>
public sealed class PlayerOptionsData
{
    // Carried through the save file for whoever else may read it
    public string playerID { get; set; } = "";
    public string playerNickname { get; set; } = "";
    public string saveDate { get; set; } = "";
    public int itemInCollection { get; set; }
    public int itemInUnlocks { get; set; }
    public int itemInSecrets { get; set; }
    public int Version { get; set; }
    public float OwO { get; set; }
    public int CompletedHurries { get; set; }
    public string TwitchUsername { get; set; } = "";
    public Dictionary<CharacterType, List<StageType>> StageCompletionLog { get; set; } = [];
    public Dictionary<StageType, BgmType> MusicSelectionPerStage { get; set; } = [];

    /// <summary>The digest that the file held when this profile was loaded.</summary>
    public string checksum { get; set; } = "";

    public bool Didit { get; set; }

    // Choices for the next run
    public CharacterType SelectedCharacter { get; set; } = CharacterType.ZIVIRUD;
    public StageType SelectedStage { get; set; } = StageType.FOREST;
    public bool SelectedHyper { get; set; }
    public bool SelectedHurry { get; set; }

    /// <summary>Arcanas are enabled.</summary>
    public bool SelectedMazzo { get; set; } = true;

    public bool SelectedLimitBreak { get; set; }
    public bool SelectedInverse { get; set; }

    /// <summary>Endless mode.</summary>
    public bool SelectedReapers { get; set; }

    public bool SelectedGoldenEggs { get; set; } = true;

    /// <summary>The number of an <see cref="ArcanaType"/>.</summary>
    public int SelectedArcana { get; set; }

    /// <summary>Keep the chosen music in place of the stage's or the character's own.</summary>
    public bool SelectedBGMSave { get; set; }

    public BgmType SelectedBGM { get; set; } = BgmType.BGM_Forest;
    public BgmModType SelectedBGMMod { get; set; } = BgmModType.Normal;
    /// <summary>Slots for weapons, and as many for passive items, from one to <see cref="MostWeaponSlots"/>.</summary>
    public int SelectedMaxWeapons { get; set; } = MostWeaponSlots;

    public const int MostWeaponSlots = 6;

    // Gold and statistics

    /// <summary>Gold that can be spent.</summary>
    public float Coins { get; set; }

    /// <summary>Gold earned, less the purchases that a refund does not return.</summary>
    public float LifetimeCoins { get; set; }

    /// <summary>All gold ever earned.</summary>
    public float TotalCoins { get; set; }

    public float RunCoins { get; set; }
    public int RunEnemies { get; set; }
    public List<ItemType> RunPickups { get; set; } = [];
    public int RunPickups_Coins { get; set; }
    public int RunHunger { get; set; }

    /// <summary>How many of the first, fixed chests have been opened.</summary>
    public int BeginnersLuck { get; set; }

    public float RunFever { get; set; }
    public float LongestFever { get; set; }
    public float HighestFever { get; set; }
    public float LifetimeSurvived { get; set; }
    public float LifetimeHeal { get; set; }

    /// <summary>Runs started with <see cref="CharacterType.ARENGIJUS"/>.</summary>
    public int PlayedRNJ { get; set; }

    public Dictionary<EnemyType, int> KillCount { get; set; } = [];
    public Dictionary<ItemType, int> PickupCount { get; set; } = [];
    public Dictionary<PropType, int> DestroyedCount { get; set; } = [];
    public Dictionary<CharacterType, int> CharacterEnemiesKilled { get; set; } = [];
    public Dictionary<CharacterType, int> CharacterSurvivedMinutes { get; set; } = [];
    public Dictionary<CharacterType, List<CharacterStageData>> CharacterStageData { get; set; } = [];

    // Unlocks and purchases
    public List<CharacterType> BoughtCharacters { get; set; } = [CharacterType.ZIVIRUD];
    public List<PowerUpLevel> BoughtPowerups { get; set; } = [];
    public List<WeaponType> UnlockedWeapons { get; set; } = [];
    public List<CharacterType> UnlockedCharacters { get; set; } =
        [CharacterType.ZIVIRUD, CharacterType.ZORAVE, CharacterType.PASQUALINA, CharacterType.GENNARO];
    public List<StageType> UnlockedStages { get; set; } = [StageType.FOREST];
    public List<StageType> UnlockedHypers { get; set; } = [];

    /// <summary>May hold repeats: each entry is one more rank in the shop.</summary>
    public List<PowerUpType> UnlockedPowerUpRanks { get; set; } = [];

    public List<ArcanaType> UnlockedArcanas { get; set; } = [];
    public List<AchievementType> Achievements { get; set; } = [];
    public List<SecretType> Secrets { get; set; } = [];

    // Collections and seals
    public List<WeaponType> CollectedWeapons { get; set; } = [];
    public List<ItemType> CollectedItems { get; set; } = [];
    public int Seals { get; set; } = 10;
    public List<ItemType> SealedItems { get; set; } = [];
    public List<WeaponType> SealedWeapons { get; set; } = [];

    // Golden eggs, saved together under one key

    /// <summary>For each character, the accumulated bonus by stat name.</summary>
    public Dictionary<CharacterType, Dictionary<string, float>> CharacterEggInfo { get; set; } = [];

    public Dictionary<CharacterType, int> CharacterEggCount { get; set; } = [];
    public int TotalEggCount { get; set; }

    // Story flags
    public bool CheatCodeUsed { get; set; }
    public bool HasKilledTheFinalBoss { get; set; }
    public bool HasSeenFinalFireworks { get; set; }
    public bool HasUsedMirror { get; set; }
    public bool HasUsedTrumpet { get; set; }

    // Options
    public bool Fullscreen { get; set; }
    public bool ReducePhysics { get; set; } = true;
    public bool ClassicMusic { get; set; } = true;
    public bool VisuallyInvertStages { get; set; } = true;
    public bool HideProgress { get; set; }
    public bool SoundsEnabled { get; set; } = true;
    public bool MusicEnabled { get; set; } = true;
    public float SoundsVolume { get; set; } = 0.5f;
    public float MusicVolume { get; set; } = 0.5f;
    public bool FlashingVFXEnabled { get => ChoseFlashingVFX || IsFlashingForced; set => ChoseFlashingVFX = value; }

    /// <summary>The player's own choice, which is what is saved.</summary>
    public bool ChoseFlashingVFX { get; private set; } = true;

    /// <summary>By a stage, for the length of its run.</summary>
    public bool IsFlashingForced { get; set; }

    public bool JoystickVisible { get; set; }
    public bool DamageNumbersEnabled { get; set; } = true;
    public bool StreamSafeEnabled { get; set; } = true;
    public bool hideXPBar { get; set; }
    public string Language { get; set; } = "en";
    public bool ShowQuitDescription { get; set; } = true;
    public bool HideCompletedAchievements { get; set; }

    /// <summary>Show the off-screen guides.</summary>
    public bool ShowPickups { get; set; }

    /// <summary>Show pickups on the map.</summary>
    public bool ShowSmallMapIcons { get; set; } = true;

    // Not saved: these start afresh with every launch
    public Dictionary<CharacterType, int> CharacterSkinIndex { get; set; } = [];
    public int LifetimeEnemies { get; set; }
    public float RunSurvived { get; set; }
    public Dictionary<PropType, int> RunDestroyedProps { get; set; } = [];
    public Dictionary<ItemType, int> RunItemsPickupCount { get; set; } = [];
}
