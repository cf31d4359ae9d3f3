namespace Ninefold.Game.Localization;

/// <summary>The rows of Tables/Messages.tsv. A blank at either end is part of the text: callers join there.</summary>
public enum Message
{
    /// <summary>"Gift code already claimed"</summary>
    GiftCodeAlreadyClaimed = 0,
    /// <summary>"Wrong gift code"</summary>
    WrongGiftCode = 1,
    /// <summary>"Rank"</summary>
    Rank = 2,
    /// <summary>"Score: Wave "</summary>
    ScoreWave = 3,
    /// <summary>"START "</summary>
    Start = 4,
    /// <summary>"Wave"</summary>
    Wave = 5,
    /// <summary>"Not enough chances"</summary>
    NotEnoughChances = 6,
    /// <summary>"Reroll"</summary>
    Reroll = 7,
    /// <summary>"Not enough rerolls"</summary>
    NotEnoughRerolls = 8,
    /// <summary>"Your rank"</summary>
    YourRank = 9,
    /// <summary>"Battle"</summary>
    Battle = 10,
    /// <summary>"Score:"</summary>
    Score = 11,
    /// <summary>"Hero inventory is full"</summary>
    RosterFull = 12,
    /// <summary>"Not enough diamonds"</summary>
    NotEnoughDiamonds = 13,
    /// <summary>"Not enough tickets"</summary>
    NotEnoughTickets = 14,
    /// <summary>"Data not available"</summary>
    DataNotAvailable = 15,
    /// <summary>"You are already in battle"</summary>
    AlreadyInBattle = 16,
    /// <summary>" Reflect"</summary>
    ReflectSuffix = 17,
    /// <summary>" Invincible"</summary>
    InvincibleSuffix = 18,
    /// <summary>"Cleared"</summary>
    Cleared = 19,
    /// <summary>"Not enough Hero Tickets"</summary>
    NotEnoughHeroShards = 20,
    /// <summary>" Pieces"</summary>
    Pieces = 21,
    /// <summary>"days left"</summary>
    DaysLeft = 22,
    /// <summary>"hours and"</summary>
    HoursAnd = 23,
    /// <summary>"minutes left"</summary>
    MinutesLeft = 24,
    /// <summary>"Enemy was already defeated"</summary>
    EnemyAlreadyDefeated = 25,
    /// <summary>"Your team is defeated"</summary>
    TeamDefeated = 26,
    /// <summary>"Team Power: "</summary>
    TeamPower = 27,
    /// <summary>"Power"</summary>
    Power = 28,
    /// <summary>"Level"</summary>
    Level = 29,
    /// <summary>"BATTLE"</summary>
    BattleCaps = 30,
    /// <summary>"ALL-IN"</summary>
    AllIn = 31,
    /// <summary>"Refreshes in"</summary>
    RefreshesIn = 32,
    /// <summary>"Email and password must be more than 5 characters"</summary>
    CredentialsTooShort = 33,
    /// <summary>"Error email is invalid"</summary>
    InvalidEmail = 34,
    /// <summary>"Email and password cannot be empty"</summary>
    CredentialsEmpty = 35,
    /// <summary>"Error email or password is invalid"</summary>
    InvalidCredentials = 36,
    /// <summary>"Login successful..."</summary>
    LoginSuccessful = 37,
    /// <summary>"Error password is invalid"</summary>
    InvalidPassword = 38,
    /// <summary>"Account successfully bound"</summary>
    AccountBound = 39,
    /// <summary>"User ID"</summary>
    UserId = 40,
    /// <summary>"Lv."</summary>
    LevelShort = 41,
    /// <summary>"Not enough enemies, please try again later"</summary>
    NotEnoughEnemies = 42,
    /// <summary>"This battle has no record"</summary>
    NoBattleRecord = 43,
    /// <summary>"Player"</summary>
    Player = 44,
    /// <summary>"from Server"</summary>
    FromServer = 45,
    /// <summary>"has achieved a win streak of"</summary>
    AchievedWinStreak = 46,
    /// <summary>"wins! Congratulations!"</summary>
    StreakCongratulations = 47,
    /// <summary>"wins! A true Warrior!"</summary>
    StreakWarrior = 48,
    /// <summary>"wins! Legendary!"</summary>
    StreakLegendary = 49,
    /// <summary>"wins! Can they be stopped!!!!"</summary>
    StreakUnstoppable = 50,
    /// <summary>"Inventory is full"</summary>
    InventoryFull = 51,
    /// <summary>"You don't have wind scroll"</summary>
    NoWindScroll = 52,
    /// <summary>"You don't have nature scroll"</summary>
    NoNatureScroll = 53,
    /// <summary>"You don't have water scroll"</summary>
    NoWaterScroll = 54,
    /// <summary>"You don't have dark scroll"</summary>
    NoDarkScroll = 55,
    /// <summary>"You don't have a fire scroll"</summary>
    NoFireScroll = 56,
    /// <summary>"You don't have a molten scroll"</summary>
    NoMoltenScroll = 57,
    /// <summary>"You don't have common chest"</summary>
    NoCommonChest = 58,
    /// <summary>"You don't have uncommon chests"</summary>
    NoUncommonChest = 59,
    /// <summary>"You don't have rare chests"</summary>
    NoRareChest = 60,
    /// <summary>"You don't have epic chests"</summary>
    NoEpicChest = 61,
    /// <summary>"You don't have mythic chests"</summary>
    NoMythicChest = 62,
    /// <summary>"Version"</summary>
    Version = 63,
    /// <summary>"TAP TO START"</summary>
    TapToStart = 64,
    /// <summary>"LOADING..."</summary>
    Loading = 65,
    /// <summary>"GETTING GAME DATA..."</summary>
    GettingGameData = 66,
    /// <summary>"Please login first"</summary>
    LoginFirst = 67,
    /// <summary>"Level up heroes "</summary>
    WeeklyLevelUp = 68,
    /// <summary>" times"</summary>
    WeeklyLevelUpUnit = 69,
    /// <summary>"Level up heroes: Cleared"</summary>
    WeeklyLevelUpCleared = 70,
    /// <summary>"Summon "</summary>
    WeeklySummon = 71,
    /// <summary>" scrolls"</summary>
    WeeklySummonUnit = 72,
    /// <summary>"Summon scrolls: Cleared"</summary>
    WeeklySummonCleared = 73,
    /// <summary>"Clear "</summary>
    WeeklySurvival = 74,
    /// <summary>" Survival waves"</summary>
    WeeklySurvivalUnit = 75,
    /// <summary>"Clear 100 Survival waves: Cleared"</summary>
    WeeklySurvivalCleared = 76,
    /// <summary>"Evolve heroes "</summary>
    WeeklyEvolve = 77,
    /// <summary>" times"</summary>
    WeeklyEvolveUnit = 78,
    /// <summary>"Evolve heroes: Cleared"</summary>
    WeeklyEvolveCleared = 79,
    /// <summary>"Fight in arena "</summary>
    WeeklyArena = 80,
    /// <summary>" times"</summary>
    WeeklyArenaUnit = 81,
    /// <summary>"Fight in arena: Cleared"</summary>
    WeeklyArenaCleared = 82,
    /// <summary>"Win in castle war "</summary>
    WeeklyCastle = 83,
    /// <summary>" times"</summary>
    WeeklyCastleUnit = 84,
    /// <summary>"Win in castle war: Cleared"</summary>
    WeeklyCastleCleared = 85,
    /// <summary>"LOGGING IN..."</summary>
    LoggingIn = 86,
    /// <summary>"CREATING DATA..."</summary>
    CreatingData = 87,
    /// <summary>"Chapter"</summary>
    Chapter = 88,
    /// <summary>"Your secret code is:"</summary>
    SecretCode = 89,
    /// <summary>"FIGHT!"</summary>
    Fight = 90,
    /// <summary>"Use"</summary>
    Use = 91,
    /// <summary>"Recharge amount:"</summary>
    RechargeAmount = 92,
    /// <summary>"Stats"</summary>
    Stats = 93,
    /// <summary>"Max Fusion level"</summary>
    MaxFusionLevel = 94,
    /// <summary>"Hero can't stay the same"</summary>
    HeroMustChange = 95,
    /// <summary>"Not enough slimaN"</summary>
    NotEnoughSliman = 96,
    /// <summary>"Missions cleared:"</summary>
    MissionsCleared = 97,
    /// <summary>"Can't fight yourself"</summary>
    CannotFightYourself = 98,
    /// <summary>"Ranking has changed"</summary>
    RankingChanged = 99,
    /// <summary>"has defeated"</summary>
    HasDefeated = 100,
    /// <summary>"and reached Rank"</summary>
    AndReachedRank = 101,
    /// <summary>"Level rank"</summary>
    LevelRank = 102,
    /// <summary>"Story rank"</summary>
    StoryRank = 103,
    /// <summary>"Power rank"</summary>
    PowerRank = 104,
    /// <summary>"Race event ends in"</summary>
    RaceEndsIn = 105,
    /// <summary>"days."</summary>
    Days = 106,
    /// <summary>"Race event has ended."</summary>
    RaceEnded = 107,
    /// <summary>"Formation saved"</summary>
    FormationSaved = 108,
    /// <summary>"Formation loaded"</summary>
    FormationLoaded = 109,
    /// <summary>"Formation-"</summary>
    FormationPrefix = 110,
    /// <summary>"Buy"</summary>
    Buy = 111,
    /// <summary>"You used"</summary>
    YouUsed = 112,
    /// <summary>"Keys"</summary>
    Keys = 113,
    /// <summary>"Not enough Roulette Keys"</summary>
    NotEnoughRouletteKeys = 114,
    /// <summary>"Profile picture locked, participate in events to unlock it"</summary>
    PictureLocked = 115,
    /// <summary>"Castle is locked"</summary>
    CastleLocked = 116,
    /// <summary>"Background is locked"</summary>
    BackgroundLocked = 117,
    /// <summary>"Max"</summary>
    Max = 118,
    /// <summary>"Skill"</summary>
    Skill = 119,
    /// <summary>"Name can't be empty"</summary>
    NameEmpty = 120,
    /// <summary>"Name changed succesfully"</summary>
    NameChanged = 121,
    /// <summary>"Duplicate heroes aren't allowed"</summary>
    DuplicateHeroes = 122,
    /// <summary>"Hero Power"</summary>
    HeroPower = 123,
    /// <summary>"Not enough evolve gems"</summary>
    NotEnoughEvolveGems = 124,
    /// <summary>"Level up"</summary>
    LevelUp = 125,
    /// <summary>"Not enough fire stones"</summary>
    NotEnoughFirestones = 126,
    /// <summary>"Evolve"</summary>
    Evolve = 127,
    /// <summary>"Rarity"</summary>
    Rarity = 128,
    /// <summary>"Common"</summary>
    Common = 129,
    /// <summary>"Uncommon"</summary>
    Uncommon = 130,
    /// <summary>"Rare"</summary>
    Rare = 131,
    /// <summary>"Epic"</summary>
    Epic = 132,
    /// <summary>"Mythic"</summary>
    Mythic = 133,
    /// <summary>"Legendary"</summary>
    Legendary = 134,
    /// <summary>"Exotic"</summary>
    Exotic = 135,
    /// <summary>"Ultra Exotic"</summary>
    UltraExotic = 136,
    /// <summary>"Change normal attack type to combo type and deal double damage."</summary>
    TowerBossCombo = 137,
    /// <summary>"Heal by 10% of maximum health every second"</summary>
    TowerBossHealing = 138,
    /// <summary>"Every 8 seconds deal 500% of attack to all enemies"</summary>
    TowerBossBlast = 139,
    /// <summary>"Gain 25 attacks invincibility at the start of the battle"</summary>
    TowerBossDodges = 140,
    /// <summary>"Increase attack by 10% every second"</summary>
    TowerBossGrowth = 141,
    /// <summary>
    /// "After 10 seconds the boss transforms into rage state where rate of attack is reduced to 0.8s"
    /// </summary>
    TowerBossRage = 142,
    /// <summary>
    /// "Every 5 seconds deal 400% of attack to all enemies, this skill is used once ready and grant 2 seconds
    /// invincible before attacking."
    /// </summary>
    TowerBossShieldedBlast = 143,
    /// <summary>"All enemies summoned will have all their skills blocked for 50 seconds"</summary>
    TowerBossSeal = 144,
    /// <summary>"Shield"</summary>
    Shield = 145,
    /// <summary>"Transform"</summary>
    Transform = 146,
    /// <summary>"Death effect"</summary>
    DeathEffect = 147,
    /// <summary>"Skill blocked"</summary>
    SkillBlocked = 148,
    /// <summary>"Attack and defense"</summary>
    AttackAndDefence = 149,
    /// <summary>"LABYRINTH"</summary>
    Labyrinth = 150,
    /// <summary>"CLEARED"</summary>
    ClearedCaps = 151,
    /// <summary>"Death Labyrinth has been cleared"</summary>
    LabyrinthCleared = 152,
    /// <summary>"You must choose at least one debuff"</summary>
    ChooseOneDebuff = 153,
    /// <summary>"You must choose the three heroes"</summary>
    ChooseThreeHeroes = 154,
    /// <summary>"Stats Debuff:"</summary>
    StatsDebuff = 155,
    /// <summary>"You can't choose the same hero twice"</summary>
    SameHeroTwice = 156,
    /// <summary>"Congratulations"</summary>
    Congratulations = 157,
    /// <summary>"seconds Freeze"</summary>
    SecondsFreeze = 158,
    /// <summary>"attack"</summary>
    Attack = 159,
    /// <summary>"attack interval"</summary>
    AttackInterval = 160,
    /// <summary>"attack, defense, health"</summary>
    AttackDefenceHealth = 161,
    /// <summary>"defense"</summary>
    Defence = 162,
    /// <summary>"Reflect"</summary>
    Reflect = 163,
    /// <summary>"Block Skills"</summary>
    BlockSkills = 164,
    /// <summary>"Skills blocked for 2 seconds"</summary>
    SkillsBlockedTwoSeconds = 165,
    /// <summary>"normal attack damage"</summary>
    NormalAttackDamage = 166,
    /// <summary>"Extra life"</summary>
    ExtraLife = 167,
    /// <summary>"Player reported succesfully"</summary>
    PlayerReported = 168,
    /// <summary>"Boss Stage Reset: "</summary>
    BossStageReset = 169,
    /// <summary>"BOSS "</summary>
    BossPrefix = 170,
    /// <summary>"HARD "</summary>
    HardPrefix = 171,
    /// <summary>"Boss mode cleared"</summary>
    BossModeCleared = 172,
    /// <summary>"invincible"</summary>
    Invincible = 173,
    /// <summary>"Skill charged"</summary>
    SkillCharged = 174,
    /// <summary>"Skill blocked"</summary>
    SkillSealed = 175,
    /// <summary>"Heal"</summary>
    Heal = 176,
    /// <summary>"Transform"</summary>
    Transformation = 177,
    /// <summary>"Transfer complete"</summary>
    TransferComplete = 178,
    /// <summary>"-10% max hp and 50% defense"</summary>
    HealthAndDefenceCut = 179,
    /// <summary>"You don't have legendary chests"</summary>
    NoLegendaryChest = 180,
    /// <summary>"You don't have exotic chests"</summary>
    NoExoticChest = 181,
    /// <summary>"You don't have ultra exotic chests"</summary>
    NoUltraExoticChest = 182,
    /// <summary>"SURVIVAL"</summary>
    Survival = 183,
    /// <summary>"Highest Wave Reached: "</summary>
    HighestWave = 184,
    /// <summary>"Survival mode cleared"</summary>
    SurvivalModeCleared = 185,
    /// <summary>"You Start from Wave: "</summary>
    StartingWave = 186,
    /// <summary>"Survival mode cleared"</summary>
    SurvivalCleared = 187,
    /// <summary>"is inviting players to raid!"</summary>
    InvitesToRaid = 188,
    /// <summary>"Invite cooldown"</summary>
    InviteCooldown = 189,
    /// <summary>"Not enough energy"</summary>
    NotEnoughEnergy = 190,
    /// <summary>"Raid room is full"</summary>
    RaidRoomFull = 191,
    /// <summary>"Raid room no longer exists"</summary>
    RaidRoomGone = 192,
    /// <summary>"Invite sent successfully"</summary>
    InviteSent = 193,
    /// <summary>"Not enough Raid gems"</summary>
    NotEnoughRaidGems = 194,
    /// <summary>"You must be level 80 to join Raid"</summary>
    RaidLevelRequired = 195,
    /// <summary>"Not enough Fuse books or wrong hero"</summary>
    NotEnoughFuseCards = 196,
    /// <summary>"Not enough level"</summary>
    LevelTooLow = 197,
    /// <summary>"Not enough BP Points"</summary>
    NotEnoughPassPoints = 198,
    /// <summary>"Total Power: "</summary>
    TotalPower = 199,
    /// <summary>"Rewards Tier "</summary>
    RewardsTier = 200,
    /// <summary>"Completed"</summary>
    Completed = 201,
    /// <summary>"Not enough emeralds"</summary>
    NotEnoughEmeralds = 202,
    /// <summary>"Change"</summary>
    Change = 203,
    /// <summary>"Drop Amount"</summary>
    DropAmount = 204,
    /// <summary>"Not enough Keys"</summary>
    NotEnoughKeys = 205,
    /// <summary>"Stage:"</summary>
    Stage = 206,
    /// <summary>"Not enough awaken orbs"</summary>
    NotEnoughAwakenOrbs = 207,
    /// <summary>"Cost: "</summary>
    Cost = 208,
    /// <summary>"Max Health"</summary>
    MaxHealth = 209,
    /// <summary>"Firestones"</summary>
    Firestones = 210,
    /// <summary>"Evolve Gems"</summary>
    EvolveGems = 211,
    /// <summary>"Expedition will end sooner"</summary>
    ExpeditionEndsSooner = 212,
    /// <summary>"Not enough Fire Orbs"</summary>
    NotEnoughFireOrbs = 213,
    /// <summary>"FREE"</summary>
    Free = 214,
    /// <summary>"Exchange x2"</summary>
    ExchangeTwice = 215,
    /// <summary>"Until Free Exchange"</summary>
    UntilFreeExchange = 216,
    /// <summary>"Please choose a reward first"</summary>
    ChooseRewardFirst = 217,
    /// <summary>"Points"</summary>
    Points = 218,
    /// <summary>"Rank Attack Restriction"</summary>
    RankAttackRestriction = 219,
    /// <summary>"Not Enough Items"</summary>
    NotEnoughItems = 220,
    /// <summary>"Changing hero will result in duplicate hero in Attack or Defense formation"</summary>
    ChangeWouldDuplicate = 221,
    /// <summary>"SWEEP TO "</summary>
    SweepTo = 222,
    /// <summary>"Missions Cleared: "</summary>
    MissionsClearedPrefix = 223,
    /// <summary>"Guild name can't be empty: "</summary>
    GuildNameEmpty = 224,
    /// <summary>"Guild name already taken: "</summary>
    GuildNameTaken = 225,
    /// <summary>"Online"</summary>
    Online = 226,
    /// <summary>"minutes ago"</summary>
    MinutesAgo = 227,
    /// <summary>"hours ago"</summary>
    HoursAgo = 228,
    /// <summary>"days ago"</summary>
    DaysAgo = 229,
    /// <summary>"Leader can't leave the guild, please assign someone else as leader"</summary>
    LeaderCannotLeave = 230,
    /// <summary>"No longer in a guild"</summary>
    NoLongerInGuild = 231,
    /// <summary>"Reborn"</summary>
    Reborn = 232,
    /// <summary>"Until Free"</summary>
    UntilFree = 233,
    /// <summary>"Double rewards end in"</summary>
    DoubleRewardsEndIn = 234,
    /// <summary>"minutes left"</summary>
    MinutesLeftLowercase = 235,
    /// <summary>"Starts in"</summary>
    StartsIn = 236,
    /// <summary>"hours"</summary>
    Hours = 237,
    /// <summary>"You don't have a golden scroll"</summary>
    NoGoldenScroll = 238,
    /// <summary>"You don't have a dark ice scroll"</summary>
    NoDarkIceScroll = 239,
    /// <summary>"You must select a choice to submit vote"</summary>
    ChooseVoteOption = 240,
    /// <summary>"You don't have enough guild stones"</summary>
    NotEnoughGuildStones = 241,
    /// <summary>"thanks you for raid support"</summary>
    ThanksForRaidSupport = 242,
    /// <summary>" has bought pack "</summary>
    BoughtPack = 243,
    /// <summary>", here is your chest"</summary>
    HereIsYourChest = 244,
    /// <summary>"Please choose a hero first"</summary>
    ChooseHeroFirst = 245,
    /// <summary>" has reached labyirinth "</summary>
    ReachedLabyrinth = 246,
    /// <summary>" stars"</summary>
    Stars = 247,
    /// <summary>"You must be in a guild to claim this chest"</summary>
    ChestNeedsGuild = 248,
    /// <summary>"Ends in"</summary>
    EndsIn = 249,
    /// <summary>"minutes"</summary>
    Minutes = 250,
    /// <summary>"Raid rewards"</summary>
    RaidRewards = 251,
    /// <summary>"Packs Discount"</summary>
    PacksDiscount = 252,
}
