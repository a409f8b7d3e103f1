#!/usr/bin/env bash
# Installs what is missing, then checks formatting, builds, runs the tests and plays the game.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libxext6 libfontconfig1 fonts-noto-core fonts-noto-cjk imagemagick iproute2)
results=artifacts/playtest

step() { printf '\n== %s (%d s)\n' "$1" "$SECONDS"; }

install_missing() {
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not a Debian system. It needs the equivalents of: ${packages[*]}"
    return
  fi
  local missing=() sudo=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# One line for each playtest run.
playtests() {
  for front_end in levels classic host controller developer; do
    echo "tour --front-end $front_end --out $results/$front_end"
    echo "monkey --front-end $front_end --frames 20000 --seed 1"
    echo "soak --front-end $front_end --minutes 5"
  done
  echo "autoplay --levels 12"
  echo "autoplay --front-end classic"
  for language in Arabic German Hindi Japanese Thai; do
    echo "tour --language $language --out $results/$language"
  done
}

step "Packages"
install_missing

step "Build"
dotnet build -c Release

step "Formatting"
dotnet format --no-restore --verify-no-changes

step "Tests"
dotnet test -c Release --no-build

step "The real window"
rm -rf "$results"
xvfb-run -a -s "-screen 0 1280x720x24" tools/window-check.sh artifacts/bin/Frolvane/release/Frolvane.dll "$results/window"

step "Playtests"
playtests | xargs -P "$(nproc)" -L 1 dotnet artifacts/bin/Frolvane.Playtest/release/playtest.dll

step "All passed; the pictures are in $results"
