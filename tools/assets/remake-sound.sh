#!/usr/bin/env bash
# Remakes assets/music, assets/sounds and the table of their lengths. Needs Debian's fluid-soundfont-gm and vorbis-tools.
# Usage: remake-sound.sh [SOUNDFONT]
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
dotnet run --project "$root/tools/assets" -- "$root" "${1:-/usr/share/sounds/sf2/FluidR3_GM.sf2}"
