#!/usr/bin/env bash
# Installs what is missing, builds the game and opens it. Options are handed on: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/.ci/setup.sh"

need_dotnet
case " $* " in
  *" --help "* | *" -h "* | *" --version "*) ;;
  *)
    # The game's own font is not worth asking for a password where another Chinese one is installed.
    ((EUID != 0)) && [[ -n $(fc-list :lang=zh 2>/dev/null) ]] || need_font
    need_window_libraries
    need_sound_library
    install_needed
    ;;
esac

# Asking the build whether anything changed takes longer than the game takes to start.
game=$root/artifacts/bin/Ruze.Desktop/release/Ruze.Desktop.dll
stamp=$root/artifacts/play.stamp
sources=("$root"/{src,assets,GameConfig,Directory.*})
if [[ ! -f $game || ! -f $stamp || -n $(find "${sources[@]}" -newer "$stamp" -print -quit) ]]; then
  echo "Building Ruze; the first time takes a minute or two..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  build "$root/src/Ruze.Desktop"
  mv "$stamp.new" "$stamp"
fi

exec dotnet "$game" "$@"
