/*
 * Carries what the banner needs to choose its text, icon, sound and stay. The constructor used
 * decides the kind and fills that kind's properties; the rest keep their default values, so
 * eventAlertType must be checked before they are read. Nothing can be changed after construction,
 * and two alerts with the same content are still different objects when compared.
 */
namespace Zenmark.Game;

public partial class AppDelegate
{
    /// <summary>One announcement for the banner: a mission, a collected item or an instruction.</summary>
    public sealed class EventAlertData
    {
        public enum EventAlertType
        {
            Mission = 0,
            Collectable = 1,
            Instruction = 2,
            Achievement = 3,
        }

        /// <summary>
        /// DefaultIcon is 0, so alerts that are not instructions hold it as well.
        /// </summary>
        public enum InstructionIconType
        {
            DefaultIcon = 0,
            BackIconPS4 = 1,
            BackIconSwitch = 2,
            BackIconXboxOne = 3,
            BackIconGeneric = 4,
        }

        public EventAlertType eventAlertType { get; }
        public MissionType missionType { get; }
        public MissionState missionState { get; }
        public CollectableType collectableType { get; }
        public AchievementType achievementType { get; }
        public GlobalText.UIText instructionType { get; }
        /// <summary>
        /// When false, the banner stays up until it is dismissed, removed or cleared.
        /// </summary>
        public bool autoDismiss { get; }
        public InstructionIconType instructionIconType { get; }

        public EventAlertData(MissionType missionType, MissionState missionState, bool autoDismiss)
        {
            eventAlertType = EventAlertType.Mission;
            this.missionType = missionType;
            this.missionState = missionState;
            this.autoDismiss = autoDismiss;
        }

        public EventAlertData(CollectableType collectableType, bool autoDismiss)
        {
            eventAlertType = EventAlertType.Collectable;
            this.collectableType = collectableType;
            this.autoDismiss = autoDismiss;
        }

        /// <summary>
        /// Takes no choice about dismissal: achievements leave by themselves.
        /// </summary>
        public EventAlertData(AchievementType achievementType)
        {
            eventAlertType = EventAlertType.Achievement;
            this.achievementType = achievementType;
            autoDismiss = true;
        }

        /// <summary>
        /// The sole constructor that picks an icon; the other kinds get theirs from their type,
        /// state or item.
        /// </summary>
        public EventAlertData(
            GlobalText.UIText instructionType,
            bool autoDismiss,
            InstructionIconType instructionIconType
        )
        {
            eventAlertType = EventAlertType.Instruction;
            this.instructionType = instructionType;
            this.autoDismiss = autoDismiss;
            this.instructionIconType = instructionIconType;
        }
    }
}
