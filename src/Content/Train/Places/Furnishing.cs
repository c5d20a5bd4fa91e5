using Haven.Content.Combat.Enemies;
using Haven.Content.Props;
using Haven.Game.Combat.Enemies;
using Haven.Game.Players;
using Haven.Game.Props;
using Haven.Game.Props.Triggers;
using Haven.Game.Train.Loot;

namespace Haven.Content.Train.Places;

/// <summary>What a place is fitted out with, a line each: signs, props, loot and surprises. Positions are local.</summary>
internal static class Furnishing
{
    private const float SignUnitsPerMeter = 60;

    extension(SceneObject place)
    {
        /// <summary>Lettering that is read from +z.</summary>
        public Label AddSign(string term, Vector3 position, float width, float height, Color? color = null)
        {
            var canvas = place.WorldCanvas(
                "Sign",
                position,
                width * SignUnitsPerMeter,
                height * SignUnitsPerMeter,
                SignUnitsPerMeter
            );
            canvas.Owner.Turned(180);
            canvas.DrawDistance = 90 * height;
            var label = canvas.Text(term, height * SignUnitsPerMeter * 0.7f, color ?? Frontier.Lamplight).Stretch();

            // The board is dark enough, and an outline is dear to draw at such a size.
            label.OutlineWidth = 0;
            return label;
        }

        /// <summary>Rests a prop on a point. One that would topple is laid on its side.</summary>
        public InteractiveProp Put(PropKind kind, Vector3 point, float yaw = 0)
        {
            var (prop, bounds) = (kind.Template.Copy(place), kind.Model.Mesh.Bounds);
            if (kind.IsFixed)
            {
                prop.Owner.At(point).Turned(yaw);
                return prop;
            }

            var isThin = MathF.Min(bounds.Size.X, bounds.Size.Z) < bounds.Size.Y / 2;
            var tip =
                !isThin ? Quaternion.Identity
                : bounds.Size.X < bounds.Size.Z ? Quaternion.Euler(0, 0, 90)
                : Quaternion.Euler(90, 0, 0);
            prop.Owner.LocalRotation = Quaternion.Euler(0, yaw, 0) * tip;
            var lying = bounds.Transformed(Matrix4x4.CreateFromQuaternion(prop.Owner.LocalRotation));
            prop.Owner.At(point - lying.Center with { Y = lying.Min.Y });
            return prop;
        }

        /// <summary>A grid of loot slots, 1.3 m apart.</summary>
        public void AddSlots(PropSpawnPool pool, Vector3 center, int across, int deep)
        {
            const float Spacing = 1.3f;
            for (var i = 0; i < across * deep; i++)
            {
                var offset = new Vector3(i % across - (across - 1) / 2f, 0, i / across - (deep - 1) / 2f) * Spacing;
                place.Child("Slot", center + offset).Turned(i * 67).Add(new PropSpawnSlot { _propSpawnPool = pool });
            }
        }

        /// <summary>Spawners in a ring, facing outwards.</summary>
        public List<TriggerListener> AddSpawners(Vector3 center, float radius, int count, EnemyKind? only = null) =>
            [
                .. from index in Enumerable.Range(0, count)
                let yaw = 360f * (index + 0.5f) / count
                select place.AddSpawner(center + Vector3.FromYaw(yaw) * radius, yaw, only)._triggerListener,
            ];

        /// <summary>Makes a loot area of the slots and spawners added so far; later spawners are left to their triggers.</summary>
        public LootSpawnArea MakeLootArea()
        {
            var area = place.Add(new LootSpawnArea { _zombieSpawners = place.FindAllInChildren<ZombieSpawner>() });
            area.FindAllPropSpawners();
            return area;
        }

        /// <summary>Fires once, when the player first comes within a radius of a point.</summary>
        public void AddAmbush(Vector3 center, float radius, List<TriggerListener> listeners)
        {
            var volume = place.Child("Ambush", center).AddSphere(radius).AsTrigger().Owner;
            volume.Add(
                new PlayerActionTrigger { _playerTrigger = volume.Add(new PlayerTrigger()), _listeners = listeners }
            );
        }

        public TriggerListener AddBurst(Vector3 center, ChancesSpread<PropData> table, int min, int max)
        {
            var burst = place.Child("Burst", center);
            var listener = burst.Add(new TriggerListener());
            burst.Add(
                new PropsSpawnTriggerListener
                {
                    _triggerListener = listener,
                    _spawnPropsPool = table,
                    _spawnPropsMin = min,
                    _spawnPropsMax = max,
                    _spawnRadius = 0.5f,
                }
            );
            return listener;
        }

        /// <summary>Something fixed that gives up a few props when it is broken.</summary>
        public void AddHoard(PropKind kind, Vector3 point, ChancesSpread<PropData> table) =>
            place.Add(
                new PropDeletedActionTrigger
                {
                    _prop = place.Put(kind, point),
                    _listeners = [place.AddBurst(point + Vector3.Up, table, 2, 4)],
                }
            );
    }
}
