using Tarnwick.Engine.Animation.States;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>Three lists of voices, read together: one draw takes the same place in each.</summary>
public sealed record NPCSoundProperty(
    IReadOnlyList<SoundEnum> HiSounds, IReadOnlyList<SoundEnum> HappySounds, IReadOnlyList<SoundEnum> UnHappySounds);

/// <summary>What the look of one kind of NPC may be made of, with the animator controller that its body plays.</summary>
public sealed record SkinProperty(
    GenderSettingNpc GenderSetting, OutfitsKitNPC OutfitsKit, StateGraph? Controller, NPCSoundProperty SoundsKit);

/// <summary>Handed along with a skin property when NPCs are made; it carries nothing of its own.</summary>
public sealed class OutfitStorage;
