using Haven.Game.Combat;
using Haven.Game.Props;
using Haven.Game.Props.Modules;

namespace Haven.Content.Props;

/// <summary>The modules that many kinds of prop share, a line each.</summary>
internal static class PropRecipes
{
    extension(InteractiveProp prop)
    {
        /// <summary>The child that shows the model.</summary>
        public SceneObject ModelObject => prop.Owner.FindChild(PropKind.ModelJoint)!;

        /// <summary>Offers an action on F while the prop lies in the world.</summary>
        public PropInteractionModule Interaction(string term) =>
            prop.Owner.Add(new PropInteractionModule { _prop = prop, InteractionText = term });

        /// <summary>Lets weapons break the prop. It flinches at each blow.</summary>
        public InteractiveProp Breakable(float maxHealth, EntityHealthType type)
        {
            var parts = prop.AllColliders.Select(collider => collider.Owner).Distinct();
            var health = prop.Owner.Add(
                new EntityHealth
                {
                    _maxHealth = maxHealth,
                    _entityHealthType = type,
                    _hurtBoxes = [.. parts.Select(part => part.Add(new HurtBox()))],
                }
            );
            health.HealthChangedEvent += _ =>
                prop.ModelObject.TweenScale(1, 0.25f).From(new Vector3(1.12f, 0.86f, 1.12f)).WithEase(Ease.OutBack);
            prop.Owner.Add(new PropHealthModule { _health = health });
            return prop;
        }

        /// <summary>Bursts between so many props out of the upper half of this one when it is broken.</summary>
        public InteractiveProp Spills(ChancesSpread<PropData> table, int min, int max)
        {
            var bounds = prop.ModelObject.Get<MeshRenderer>().Mesh!.Bounds;
            prop.Owner.Add(
                new PropsSpawnOnDeleteModule
                {
                    _spawnPropsPool = table,
                    _spawnPropsMin = min,
                    _spawnPropsMax = max,
                    _spawnRadiusLocalCenter = bounds.Center with { Y = MathF.Max(bounds.Center.Y, 0.9f) },
                    _spawnRadius = 0.45f,
                }
            );
            return prop;
        }
    }
}
